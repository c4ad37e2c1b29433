using Pellgrove.Engine;
using Pellgrove.Game.Content.Models;
using Pellgrove.Game.Content.Models.Board;
using Pellgrove.Game.Content.Models.Eggs;
using Pellgrove.Game.Content.Themes;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;

namespace Pellgrove.Game.Content.Units
{
    /// <summary>
    /// The one place the game templates take the pieces' looks from: pure visual trees, with nothing of the game on
    /// them; bugs face +z with their feet on y = 0. Platforms, trampolines, walls, stars and mushrooms take their meshes
    /// from the level's theme: a platform mesh has its top face at y = 0, reaches down to the board's floor and looks the
    /// same turned over, since it flips when its stars are taken; a wall runs along x on y = 0.
    /// </summary>
    public static class UnitModels
    {
        public static SceneObject Bug(BugCode code) => BugModels.Build(code);

        public static Span IdleSpeedSpan() => BugAnimation.IdleSpeedSpan();

        public static Span IdleOffsetSpan() => BugAnimation.IdleOffsetSpan();

        /// <summary>The shell's first mesh renderer takes the material of the kind inside.</summary>
        public static SceneObject Egg() => EggModels.Build();

        /// <summary>The breaking shell; every mesh renderer below it takes the egg's material.</summary>
        public static SceneObject CrackingEgg() => EggModels.BuildCracking();

        /// <summary>How long the breaking shell plays before it is gone.</summary>
        public static float CrackLength => EggModels.CrackLength;

        public static Material EggMaterial(BugCode code) => EggModels.Material(code);

        /// <summary>One star hovering over y = 0, its face drawn with the star mesh the level's theme gives the group's kind.</summary>
        public static SceneObject Star(ThemeObject kind)
        {
            var star = StarModels.Build(GameThemes.All()[0].GetMesh(kind));
            star.ThemeTheMesh(kind);
            return star;
        }

        /// <summary>The trampoline's springy pad, resting on its frame, in the colours of the level's theme.</summary>
        public static SceneObject TrampolinePad()
        {
            var pad = new SceneObject("Pad");
            pad.AddComponent<MeshFilter>();
            var renderer = pad.AddComponent<MeshRenderer>();
            var themed = pad.AddComponent<TrampolinePad>();
            themed.meshFilter = pad.GetComponent<MeshFilter>()!;
            themed.meshRenderer = renderer;
            return pad;
        }

        public static float PadHeight => PlatformModels.PadHeight;

        /// <summary>Where the stars of a platform with that many stand on its face.</summary>
        public static System.Numerics.Vector3[] StarPlaces(int count) => count switch
        {
            1 => new[] { System.Numerics.Vector3.Zero },
            2 => new[] { new System.Numerics.Vector3(-0.18f, 0f, 0.18f), new System.Numerics.Vector3(0.18f, 0f, -0.18f) },
            _ => new[] { new System.Numerics.Vector3(-0.2f, 0f, 0.2f), new System.Numerics.Vector3(0.2f, 0f, -0.2f), new System.Numerics.Vector3(0.17f, 0f, 0.17f) },
        };
    }
}
