/*
 * Builds simple looks out of ellipsoids, spheres, boxes and a cylinder: scene objects for bugs and
 * eggs, and a Theme whose meshes serve platforms, trampolines, walls, mushrooms and stars. Bug and
 * EggMaterial both read BugColour, so an egg's tint follows the bug of the same code. Theme takes
 * its shapes from Block, Stars and merged parts, and most of its materials from Tinted. The
 * methods can be called in any order; Plain is the one field they share.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Themes;

namespace Pellgrove.Game.Content.Units
{
    /// <summary>Plain primitive looks, and a theme of them, that stand in for the pieces' models until those are built.</summary>
    internal static class PlaceholderModels
    {
        /// <summary>
        /// Handed to whole and cracked shells alike, so recolouring it in place would not stay with
        /// one egg; EggMaterial makes a separate material per call for that.
        /// </summary>
        private static readonly Material Plain = new(name: "Placeholder") { color = Color.white };

        public static SceneObject Bug(BugCode code)
        {
            var root = new SceneObject("Bug model " + code);
            var colour = BugColour(code);
            root.Drawn("Body", PrimitiveMeshes.Ellipsoid(new Vector3(0.17f, 0.12f, 0.22f), 14, 9), Tinted(colour), new Vector3(0f, 0.14f, -0.03f));
            // The head is the body colour at 60 percent, so it stands out and shows which way is
            // +z: a ladybug's red of 0.9 becomes 0.54.
            root.Drawn("Head", PrimitiveMeshes.Sphere(0.09f, 10, 7), Tinted(new Color(colour.r * 0.6f, colour.g * 0.6f, colour.b * 0.6f)), new Vector3(0f, 0.16f, 0.2f));
            return root;
        }

        public static SceneObject Egg()
        {
            var root = new SceneObject("Egg model");
            // The upward offset equals the ellipsoid's half height, 0.26, which rests the shell on
            // y = 0.
            root.Drawn("Shell", PrimitiveMeshes.Ellipsoid(new Vector3(0.2f, 0.26f, 0.2f), 14, 10), Plain, new Vector3(0f, 0.26f, 0f));
            return root;
        }

        public static SceneObject CrackingEgg()
        {
            var root = new SceneObject("Cracking egg model");
            var half = PrimitiveMeshes.Ellipsoid(new Vector3(0.2f, 0.13f, 0.2f), 12, 6);
            // With a half height of 0.13 the lower part spans 0 to 0.26 and the upper 0.27 to
            // 0.53, leaving a thin gap as the crack.
            root.Drawn("Lower shell", half, Plain, new Vector3(0f, 0.13f, 0f));
            root.Drawn("Upper shell", half, Plain, new Vector3(0f, 0.4f, 0f));
            return root;
        }

        /// <summary>
        /// Moves 35 percent of the way from white to the bug's colour, so the egg stays pale: a
        /// ladybug's green of 0.15 gives 1 - 0.85 * 0.35, about 0.70.
        /// </summary>
        public static Material EggMaterial(BugCode code) => new(name: "Egg " + code) { color = Color.Lerp(Color.white, BugColour(code), 0.35f) };

        /// <summary>A theme of plain shapes: blocks for platforms, a slab for walls, balls for stars.</summary>
        public static Theme Theme()
        {
            var theme = new Theme("Stand-in theme")
            {
                mainMaterial = Tinted(new Color(0.86f, 0.8f, 0.68f)),
                decalShadowMaterial = ShadowParts.BlurMaterial,
                platformShadowMaterial = Tinted(new Color(0f, 0f, 0f, 0.3f)),
                levelStoneMaterial = Tinted(new Color(0.5f, 0.5f, 0.55f)),
            };
            theme.platformLow.mesh = Block(UnitDimensions.PlatformDepth(PlatformCode.PlatformLow));
            theme.platformHigh.mesh = Block(UnitDimensions.PlatformDepth(PlatformCode.PlatformHigh));
            theme.trampolineLow.mesh = Block(UnitDimensions.PlatformDepth(PlatformCode.TrampolineLow));
            theme.trampolineHigh.mesh = Block(UnitDimensions.PlatformDepth(PlatformCode.TrampolineHigh));
            // Low and high trampolines are given the same one-element array; a change to that
            // element is meant for both.
            theme.trampolineLow.overrideMaterials = theme.trampolineHigh.overrideMaterials = new[] { Tinted(new Color(0.55f, 0.75f, 0.95f)) };
            // Raising the box by half its 0.45 height stands the wall on y = 0, running along x.
            theme.wall.mesh = PrimitiveMeshes.Merge("Wall", new MeshPart(PrimitiveMeshes.Box(new Vector3(0.9f, 0.45f, 0.08f)), Color.white, new Vector3(0f, 0.225f, 0f)));
            theme.wall.overrideMaterials = new[] { Tinted(new Color(0.6f, 0.45f, 0.35f)) };
            theme.mushroom.mesh = PrimitiveMeshes.Merge(
                "Mushroom",
                new MeshPart(PrimitiveMeshes.Cylinder(0.08f, 0.3f, 10), new Color(0.95f, 0.92f, 0.85f), new Vector3(0f, 0.15f, 0f)),
                new MeshPart(PrimitiveMeshes.Ellipsoid(new Vector3(0.25f, 0.14f, 0.25f), 12, 8), new Color(0.85f, 0.2f, 0.2f), new Vector3(0f, 0.34f, 0f)));
            // Stem and cap carry their own colours in the mesh parts, so the material stays white.
            theme.mushroom.overrideMaterials = new[] { Tinted(Color.white) };
            var starMaterial = new[] { Tinted(new Color(1f, 0.85f, 0.2f)) };
            theme.star1.mesh = Stars(1);
            theme.star2.mesh = Stars(2);
            theme.star3.mesh = Stars(3);
            theme.star1.overrideMaterials = theme.star2.overrideMaterials = theme.star3.overrideMaterials = starMaterial;
            return theme;
        }

        /// <summary>
        /// Lowers the box by half its depth so that its top face lies at y = 0: a depth of 0.4
        /// spans 0 down to -0.4.
        /// </summary>
        private static Mesh Block(float depth) =>
            PrimitiveMeshes.Merge("Block", new MeshPart(PrimitiveMeshes.Box(new Vector3(0.92f, depth, 0.92f)), Color.white, new Vector3(0f, -depth * 0.5f, 0f)));

        private static Mesh Stars(int count)
        {
            var places = UnitDimensions.StarsFor(count);
            var parts = new MeshPart[count];
            for (int i = 0; i < count; i++)
            {
                // Needs at least count places. The lift of 0.15 exceeds the ball's radius of 0.1,
                // so each star hovers 0.05 above the face.
                parts[i] = new MeshPart(PrimitiveMeshes.Sphere(0.1f, 8, 6), Color.white, places[i] + new Vector3(0f, 0.15f, 0f));
            }

            return PrimitiveMeshes.Merge("Stars", parts);
        }

        private static Material Tinted(Color colour) => new(name: "Placeholder") { color = colour };

        /// <summary>
        /// A code without an arm of its own gets the final orange instead of an exception.
        /// </summary>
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
