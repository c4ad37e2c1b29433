using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Content.Units
{
    /// <summary>Plain primitive looks that stand in for the pieces' models until those are built.</summary>
    internal static class PlaceholderModels
    {
        private static readonly Material Plain = new(name: "Placeholder") { color = Color.white };

        public static SceneObject Bug(BugCode code)
        {
            var root = new SceneObject("Bug model " + code);
            var colour = BugColour(code);
            root.Drawn("Body", PrimitiveMeshes.Ellipsoid(new Vector3(0.17f, 0.12f, 0.22f), 14, 9), Tinted(colour), new Vector3(0f, 0.14f, -0.03f));
            root.Drawn("Head", PrimitiveMeshes.Sphere(0.09f, 10, 7), Tinted(new Color(colour.r * 0.6f, colour.g * 0.6f, colour.b * 0.6f)), new Vector3(0f, 0.16f, 0.2f));
            return root;
        }

        public static SceneObject Egg()
        {
            var root = new SceneObject("Egg model");
            root.Drawn("Shell", PrimitiveMeshes.Ellipsoid(new Vector3(0.2f, 0.26f, 0.2f), 14, 10), Plain, new Vector3(0f, 0.26f, 0f));
            return root;
        }

        public static SceneObject CrackingEgg()
        {
            var root = new SceneObject("Cracking egg model");
            var half = PrimitiveMeshes.Ellipsoid(new Vector3(0.2f, 0.13f, 0.2f), 12, 6);
            root.Drawn("Lower shell", half, Plain, new Vector3(0f, 0.13f, 0f));
            root.Drawn("Upper shell", half, Plain, new Vector3(0f, 0.4f, 0f));
            return root;
        }

        public static Material EggMaterial(BugCode code) => new(name: "Egg " + code) { color = Color.Lerp(Color.white, BugColour(code), 0.35f) };

        /// <summary>A block whose top face is at y = 0, reaching down to the depth.</summary>
        public static SceneObject Platform(PlatformCode code, float depth)
        {
            bool trampoline = code is PlatformCode.TrampolineLow or PlatformCode.TrampolineHigh;
            var root = new SceneObject("Platform model " + code);
            var colour = trampoline ? new Color(0.55f, 0.75f, 0.95f) : new Color(0.86f, 0.8f, 0.68f);
            root.Drawn("Block", PrimitiveMeshes.Box(new Vector3(0.92f, depth, 0.92f)), Tinted(colour), new Vector3(0f, -depth * 0.5f, 0f));
            return root;
        }

        public static SceneObject Star()
        {
            var root = new SceneObject("Star model");
            root.Drawn("Star", PrimitiveMeshes.Sphere(0.1f, 8, 6), Tinted(new Color(1f, 0.85f, 0.2f)), new Vector3(0f, 0.15f, 0f));
            return root;
        }

        /// <summary>A wall across an edge: along x, standing on y = 0.</summary>
        public static SceneObject Wall()
        {
            var root = new SceneObject("Wall model");
            root.Drawn("Wall", PrimitiveMeshes.Box(new Vector3(0.9f, 0.45f, 0.08f)), Tinted(new Color(0.6f, 0.45f, 0.35f)), new Vector3(0f, 0.225f, 0f));
            return root;
        }

        public static SceneObject Mushroom()
        {
            var root = new SceneObject("Mushroom model");
            root.Drawn("Stem", PrimitiveMeshes.Cylinder(0.08f, 0.3f, 10), Tinted(new Color(0.95f, 0.92f, 0.85f)), new Vector3(0f, 0.15f, 0f));
            root.Drawn("Cap", PrimitiveMeshes.Ellipsoid(new Vector3(0.25f, 0.14f, 0.25f), 12, 8), Tinted(new Color(0.85f, 0.2f, 0.2f)), new Vector3(0f, 0.34f, 0f));
            return root;
        }

        private static Material Tinted(Color colour) => new(name: "Placeholder") { color = colour };

        private static Color BugColour(BugCode code) => code switch
        {
            BugCode.Snail => new Color(0.75f, 0.55f, 0.35f),
            BugCode.Ladybug => new Color(0.9f, 0.15f, 0.12f),
            BugCode.Spider => new Color(0.25f, 0.22f, 0.3f),
            BugCode.Grasshopper => new Color(0.4f, 0.8f, 0.25f),
            BugCode.Bumblebee => new Color(0.95f, 0.8f, 0.15f),
            BugCode.Butterfly => new Color(0.6f, 0.4f, 0.95f),
            BugCode.StagBeetle => new Color(0.45f, 0.25f, 0.15f),
            BugCode.Cockroach => new Color(0.55f, 0.3f, 0.15f),
            BugCode.Caterpillar => new Color(0.55f, 0.85f, 0.35f),
            BugCode.RhinoBeetle => new Color(0.2f, 0.35f, 0.3f),
            BugCode.Fly => new Color(0.3f, 0.45f, 0.55f),
            BugCode.Ant => new Color(0.15f, 0.12f, 0.12f),
            BugCode.Scorpion => new Color(0.2f, 0.05f, 0.05f),
            _ => new Color(0.95f, 0.55f, 0.15f),
        };
    }
}
