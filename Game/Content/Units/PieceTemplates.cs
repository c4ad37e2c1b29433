/*
 * Describes the board's pieces as templates, each wrapping a function that builds a fresh object
 * tree. The root carries the physical component that the mechanics use, and visible parts hang on
 * children below it, so they can be animated or themed without touching the root. Each function
 * wires the component's fields to the children it has just made, so a child has to exist before
 * the line that refers to it. Cells and edges get a physical component alone, with nothing to
 * draw.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Content.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Physicals;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Data.Transforms;

namespace Pellgrove.Game.Content.Units
{
    /// <summary>The game forms of the egg, the mushroom, the wall, the stars and of a board cell and an edge.</summary>
    public static class PieceTemplates
    {
        /// <summary>
        /// The cracking template is only stored on the egg here, not built with it.
        /// </summary>
        public static Template Egg(Template cracking) => new("Egg", () =>
        {
            var root = new SceneObject("Egg");
            var physical = root.AddComponent<EggPhysical>();
            var centre = root.Child("Centre");
            var graphics = centre.Child("Graphics");
            graphics.Holding(UnitModels.Egg());
            physical.center = centre.transform;
            physical.eggGraphics = graphics.transform;
            // The search finds the renderer only because the egg model was hung under the graphics
            // node above; the model must contain one.
            physical.meshRenderer = graphics.GetComponentInChildren<MeshRenderer>(true)!;
            physical.eggCrackingTemplate = cracking;
            physical.decalShadow = root.AddShadow(0.62f);
            // The cue runs on an empty child from 0 to 1 over 0.4. With the overshoot curve it
            // peaks at 1.15 after 0.65 × 0.4 = 0.26 and then settles at 1.
            physical.actorInAnimation = root.Child("Hatching").OnCue(0f, 1f, 0.4f, Overshoot());
            // The shadow shrinks on its own object, so it can vanish in 0.25 independently of the
            // egg's graphics.
            physical.eggDecalShadowOutAnimation = physical.decalShadow.sceneObject.OnCue(1f, 0f, 0.25f, AnimationCurve.EaseInOut(0f, 0f, 1f, 1f));
            return root;
        });

        /// <summary>The broken shell plays out and then goes.</summary>
        public static Template CrackingEgg() => new("Cracking egg", () =>
        {
            var shell = UnitModels.CrackingEgg();
            // The delay is the model's own crack length, so a longer crack is not cut short.
            shell.RemoveAfter(UnitModels.CrackLength);
            return shell;
        });

        // Past full size and back, so a hatchling pops out of its shell.
        private static AnimationCurve Overshoot() => new(new Keyframe(0f, 0f), new Keyframe(0.65f, 1.15f), new Keyframe(1f, 1f));

        public static Template Mushroom() => new("Mushroom", () =>
        {
            var root = new SceneObject("Mushroom");
            var physical = root.AddComponent<MushroomPhysical>();
            var centre = root.Child("Centre");
            centre.Themed("Mushroom", ThemeObject.Mushroom);
            physical.center = centre.transform;
            return root;
        });

        public static Template Wall() => new("Wall", () =>
        {
            var root = new SceneObject("Wall");
            var physical = root.AddComponent<WallPhysical>();
            // Both animations act on this child and leave the root at full size. They use
            // different axes: a squeeze takes the depth from 1 towards 0.35, and demolishing takes
            // the height from 1 to 0.
            var wall = root.Themed("Wall", ThemeObject.Wall);

            // A bug squeezing through thins the wall for a moment; one breaking it knocks it flat.
            physical.squeezeAnimation.loopables = new Loopable[] { wall.OnCue(1f, 0.35f, 0.35f, PoseCurves.Bump(), Axes.Z) };
            physical.demolishAnimation.loopables = new Loopable[] { wall.OnCue(1f, 0f, 0.3f, PoseCurves.EaseIn(), Axes.Y) };
            return root;
        });

        /// <summary>
        /// Meant for counts of 1 to 3; any other count falls through to the Star3 kind.
        /// </summary>
        public static Template Stars(int count) => new("Stars " + count, () =>
        {
            var root = new SceneObject("Stars " + count);
            var physical = root.AddComponent<StarsPhysical>();
            // The kind belongs to the whole set, not to a position in it, so both stars of a pair
            // are Star2.
            var kind = count == 1 ? ThemeObject.Star1 : count == 2 ? ThemeObject.Star2 : ThemeObject.Star3;
            var places = UnitModels.StarPlaces(count);
            physical.stars = new StarPhysical[count];
            for (int i = 0; i < count; i++)
            {
                // Each star is its own child with its own component and sparkles, stored at the
                // index of its place, so one can be handled without the others.
                var star = root.Child("Star " + i, places[i]);
                star.Holding(UnitModels.Star(kind));
                physical.stars[i] = star.AddComponent<StarPhysical>();
                physical.stars[i].particleSystems = new[] { star.AddSparkles() };
            }

            return root;
        });

        public static Template Cell() => new("Cell", () =>
        {
            var root = new SceneObject("Cell");
            root.AddComponent<CellPhysical>();
            return root;
        });

        public static Template Edge() => new("Edge", () =>
        {
            var root = new SceneObject("Edge");
            root.AddComponent<EdgePhysical>();
            return root;
        });
    }
}
