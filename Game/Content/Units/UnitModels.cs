using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Themes;

namespace Pellgrove.Game.Content.Units
{
    /// <summary>
    /// The one place the game templates take the bugs' and eggs' looks from: pure visual trees, with nothing of the
    /// game on them; bugs face +z with their feet on y = 0. Platforms, trampolines, walls, stars and mushrooms take
    /// their meshes from the level's theme: a platform mesh has its top face at y = 0, reaches down to
    /// <see cref="UnitDimensions.PlatformFloor"/> and looks the same turned over, since it flips when its stars are
    /// taken; a wall runs along x on y = 0; the stars of a group stand where <see cref="UnitDimensions.StarsFor"/> says.
    /// </summary>
    public static class UnitModels
    {
        public static SceneObject Bug(BugCode code) => PlaceholderModels.Bug(code);

        /// <summary>The shell's first mesh renderer takes the material of the kind inside.</summary>
        public static SceneObject Egg() => PlaceholderModels.Egg();

        /// <summary>The breaking shell; every mesh renderer below it takes the egg's material.</summary>
        public static SceneObject CrackingEgg() => PlaceholderModels.CrackingEgg();

        public static Material EggMaterial(BugCode code) => PlaceholderModels.EggMaterial(code);

        /// <summary>A theme for boards shown before the themes are authored.</summary>
        public static Theme StandInTheme() => PlaceholderModels.Theme();
    }
}
