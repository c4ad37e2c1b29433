using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;

namespace Pellgrove.Game.Content.Configuration
{
    /// <summary>The shapes the leg poses are drawn with, each over progress 0 to 1.</summary>
    public static class PoseCurves
    {
        /// <summary>Slow at first, then faster: a fall under gravity.</summary>
        public static AnimationCurve EaseIn() => new(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1f, 1f, 2f, 0f));

        /// <summary>Fast at first, then settling: a rise.</summary>
        public static AnimationCurve EaseOut() => new(new Keyframe(0f, 0f, 0f, 2f), new Keyframe(1f, 1f, 0f, 0f));

        public static AnimationCurve EaseInOut() => AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

        /// <summary>Level until <paramref name="holdUntil"/>, then falling faster and faster: walking off an edge.</summary>
        public static AnimationCurve HoldThenFall(float holdUntil) =>
            new(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(holdUntil, 0f, 0f, 0f), new Keyframe(1f, 1f, 2f / (1f - holdUntil), 0f));

        /// <summary>A small hop up before the drop: a fraction of the way goes the other way first.</summary>
        public static AnimationCurve HopThenFall(float hop) =>
            new(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(0.3f, -hop, 0f, 0f), new Keyframe(1f, 1f, 2.8f, 0f));

        /// <summary>Zero at both ends with one bump of height 1 in the middle.</summary>
        public static AnimationCurve Bump() => new(new Keyframe(0f, 0f, 4f, 4f), new Keyframe(0.5f, 1f, 0f, 0f), new Keyframe(1f, 0f, -4f, -4f));

        /// <summary>A value that leaves 1 for <paramref name="peak"/> and comes back: a squash or a stretch.</summary>
        public static ValuedAnimationCurve Pulse(float peak) => new() { curve = Bump(), zeroValue = 1f, oneValue = peak };

        /// <summary>An angle in degrees that leans in and comes back.</summary>
        public static ValuedAnimationCurve Lean(float degrees) => new() { curve = Bump(), zeroValue = 0f, oneValue = degrees };

        /// <summary>An angle in degrees that leans in and stays, for a fall out of sight.</summary>
        public static ValuedAnimationCurve LeanAway(float degrees) => new() { curve = EaseIn(), zeroValue = 0f, oneValue = degrees };

        /// <summary>
        /// Full size until <paramref name="holdUntil"/>, then dwindling to nothing as the fall speeds up: a bug that drops
        /// into the abyss is gone by the leg's end, wherever the camera looks from, instead of hanging under the board.
        /// </summary>
        public static ValuedAnimationCurve ShrinkAway(float holdUntil) => new() { curve = HoldThenFall(holdUntil), zeroValue = 1f, oneValue = 0f };

        /// <summary>A squash or stretch to <paramref name="peak"/> and back, then dwindling to nothing: a bounce or a squeeze that ends in the abyss.</summary>
        public static ValuedAnimationCurve PulseThenShrink(float peak) => new()
        {
            curve = new(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(0.3f, 1f - peak, 0f, 0f), new Keyframe(0.6f, 0f, 0f, 0f), new Keyframe(1f, 1f, 5f, 0f)),
            zeroValue = 1f,
            oneValue = 0f,
        };

        /// <summary>A lift in world units that rises and lands again.</summary>
        public static ValuedAnimationCurve Hop(float height) => new() { curve = Bump(), zeroValue = 0f, oneValue = height };
    }
}
