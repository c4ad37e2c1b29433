using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Levels;

namespace Pellgrove.Game.Content.Levels
{
    /// <summary>The running level as the game scene's level slot spawns it, afresh for every start and restart.</summary>
    public static class LevelTemplate
    {
        /// <summary>The level, its sounds played into the game's effects group.</summary>
        public static Template Create(Cfg cfg, AudioMixerGroup effects) => new("Level", () =>
        {
            // The game screen replaces the count with one for the level it starts.
            var manager = LevelObject.Build(null, cfg, new CountedMoveLimit(GameMode.Play, 0, null));
            LevelInteraction.AddTo(manager, effects);
            return manager.sceneObject;
        });
    }
}
