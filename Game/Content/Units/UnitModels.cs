using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Content.Units
{
    /// <summary>
    /// The one place the game templates take the pieces' looks from: pure visual trees, with nothing of the game on
    /// them. Bugs face +z with their feet on y = 0; a platform's top face is at y = 0 and it looks the same turned
    /// over, since it flips when its stars are taken; a wall runs along x on y = 0.
    /// </summary>
    public static class UnitModels
    {
        public static SceneObject Bug(BugCode code) => PlaceholderModels.Bug(code);

        /// <summary>The shell's first mesh renderer takes the material of the kind inside.</summary>
        public static SceneObject Egg() => PlaceholderModels.Egg();

        /// <summary>The breaking shell; every mesh renderer below it takes the egg's material.</summary>
        public static SceneObject CrackingEgg() => PlaceholderModels.CrackingEgg();

        public static Material EggMaterial(BugCode code) => PlaceholderModels.EggMaterial(code);

        public static SceneObject Platform(PlatformCode code, float depth) => PlaceholderModels.Platform(code, depth);

        /// <summary>One star standing on y = 0.</summary>
        public static SceneObject Star() => PlaceholderModels.Star();

        public static SceneObject Wall() => PlaceholderModels.Wall();

        public static SceneObject Mushroom() => PlaceholderModels.Mushroom();
    }
}
