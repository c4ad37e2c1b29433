/*
 * Fills in the curves that shape a movement's legs: height, lean and scale, and the separate
 * tracks of the merge and the star jump. ApplyDefaults writes straight into the MovementCfg it is
 * given, using the two Height overloads for move legs and wall legs. It gives groups of legs a
 * common curve first and then replaces some of them, so the order of its statements decides the
 * result. Legs and settings it does not name keep what they had.
 */
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Legs;

namespace Pellgrove.Game.Content.Configuration
{
    /// <summary>
    /// How each leg looks while it plays: the height profile of falls, take-offs and landings, and the lean, squash
    /// and hops that give a move its weight. Every profile ends where its leg ends, so a piece comes to rest on its cell.
    /// </summary>
    public static class LegPoses
    {
        public static void ApplyDefaults(MovementCfg c)
        {
            Height(c.walkToAbyss, PoseCurves.HoldThenFall(0.35f));
            c.walkToAbyss.rotationXz = PoseCurves.LeanAway(35f);
            c.walkToAbyss.scale = PoseCurves.ShrinkAway(0.35f);
            Height(c.fallToPlatform, PoseCurves.HoldThenFall(0.3f));
            c.fallToPlatform.scale = PoseCurves.Pulse(0.9f);
            Height(c.fallToBounce, PoseCurves.HoldThenFall(0.3f));

            Height(c.takeOff, PoseCurves.EaseOut());
            Height(c.takeOffToAbyss, PoseCurves.HopThenFall(0.08f));
            c.takeOffToAbyss.scale = PoseCurves.ShrinkAway(0.3f);
            Height(c.fly, PoseCurves.EaseInOut());
            Height(c.land, PoseCurves.EaseInOut());
            c.land.scale = PoseCurves.Pulse(0.92f);
            Height(c.landAbyss, PoseCurves.EaseIn());
            c.landAbyss.scale = PoseCurves.ShrinkAway(0.2f);

            Height(c.pushedFlat, PoseCurves.EaseInOut());
            c.pushedFlat.rotationXz = PoseCurves.Lean(-10f);
            Height(c.pushedToFall, PoseCurves.HoldThenFall(0.35f));
            Height(c.pushedToAbyss, PoseCurves.HoldThenFall(0.3f));
            c.pushedToAbyss.rotationXz = PoseCurves.LeanAway(-40f);
            c.pushedToAbyss.scale = PoseCurves.ShrinkAway(0.3f);

            // Only the scale is set for these arcs; their height is left alone by this method. The
            // three that end in the abyss get a value here that the next loop replaces.
            foreach (var sine in new[] { c.bounce, c.bounceToAbyss, c.jump, c.jumpToAbyss, c.flyShort, c.trampoline, c.trampolineToAbyss })
            {
                sine.scale = PoseCurves.Pulse(1.08f);
            }

            // Has to follow the loop above, or the plain pulse would win. After both, bounce,
            // jump, flyShort and trampoline still have Pulse.
            foreach (var sine in new[] { c.bounceToAbyss, c.jumpToAbyss, c.trampolineToAbyss })
            {
                sine.scale = PoseCurves.PulseThenShrink(1.08f);
            }

            foreach (var wall in new[] { c.squeezeFlat, c.squeezeToFall, c.squeezeToAbyss, c.squeezeToStop })
            {
                Height(wall, PoseCurves.EaseInOut());
                wall.scaleBug = PoseCurves.Pulse(0.7f);
            }

            foreach (var wall in new[] { c.demolishFlat, c.demolishToFall, c.demolishToAbyss, c.demolishToStop })
            {
                Height(wall, PoseCurves.EaseInOut());
                wall.rotationXz = PoseCurves.Lean(18f);
            }

            // These four replace the EaseInOut set in the loops above, which the flat and stopping
            // legs keep. The 0.45 is not tied to LegEffects.WallReached, which is 0.35, so
            // changing one does not move the other.
            Height(c.squeezeToFall, PoseCurves.HoldThenFall(0.45f));
            Height(c.demolishToFall, PoseCurves.HoldThenFall(0.45f));
            Height(c.squeezeToAbyss, PoseCurves.HoldThenFall(0.45f));
            Height(c.demolishToAbyss, PoseCurves.HoldThenFall(0.45f));
            // Replaces the 0.7 pulse from the squeeze loop, which squeezeToFall keeps. The
            // demolish loop sets no scaleBug, so the line after this gives demolishToAbyss its
            // first one here.
            c.squeezeToAbyss.scaleBug = PoseCurves.PulseThenShrink(0.7f);
            c.demolishToAbyss.scaleBug = PoseCurves.ShrinkAway(0.45f);

            c.merge.sourceTranslationXz = PoseCurves.EaseInOut();
            c.merge.interTranslation = PoseCurves.EaseInOut();
            c.merge.destinationTranslationXz = PoseCurves.EaseInOut();
            c.merge.destinationRotation = PoseCurves.EaseInOut();
            c.merge.jumpY = PoseCurves.Hop(0.12f);

            c.starJump.translationXz = PoseCurves.EaseInOut();
            c.starJump.translationY = PoseCurves.Hop(0.3f);
            c.starJump.decalShadowScale = PoseCurves.Pulse(0.6f);
        }

        /// <summary>
        /// Swaps only the curve inside translationY and leaves its other settings as they are, so
        /// translationY must already exist on the leg.
        /// </summary>
        private static void Height(MoveLegCfg lc, Pellgrove.Engine.AnimationCurve curve) => lc.translationY.curve = curve;

        private static void Height(WallLegCfg lc, Pellgrove.Engine.AnimationCurve curve) => lc.translationY.curve = curve;
    }
}
