using Pellgrove.Game.Runtime.Mechanics.Visuals;

namespace Pellgrove.Game.Content.Scenes
{
    /// <summary>The dressing around the board, for the screens built around the game screen to add their own pictures and moods to.</summary>
    public sealed record BoardDressing(
        BackgroundBlender background,
        DynamicEnvironmentParticles motes,
        DynamicPostProcessing grade,
        SpotlightResizer spotlight,
        ShockwaveEffect shockwave);
}
