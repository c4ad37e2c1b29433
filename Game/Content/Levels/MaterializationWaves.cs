/*
 * Fills in how a level's platforms, walls and pieces animate into view. Configure writes the
 * delays first, then gives each kind of object a sequence built by the private Sequence helper,
 * with Overshoot shaping the scaling. The sequences are components of the holder passed in, and
 * the materialization only refers to them.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Ostrel.Runtime.Animation.Sequence;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Global.Times;

namespace Pellgrove.Game.Content.Levels
{
    /// <summary>How a level appears: platforms rise and swell into place from the middle out, walls grow up, then the pieces pop in.</summary>
    public static class MaterializationWaves
    {
        /// <summary>
        /// Multiplied by distance: 5 units add 0.35 seconds to a start.
        /// </summary>
        public const float DelayPerUnit = 0.07f;
        public const float PlatformDelay = 0f;
        public const float WallDelay = 0.3f;
        public const float PieceDelay = 0.5f;

        public static void Configure(LevelMaterialization materialization, SceneObject holder)
        {
            materialization.delayDistanceMultiplier = DelayPerUnit;
            materialization.platformDelay = PlatformDelay;
            materialization.wallDelay = WallDelay;
            materialization.pieceDelay = PieceDelay;
            // The position values are relative, so a platform starts 0.6 below its own height and
            // ends exactly on it, whatever that height is. Both parts last 0.4 seconds and finish
            // together.
            materialization.platformAnimation = Sequence(
                holder,
                new SequenceSubAnimation { type = TransformationType.Scale, axes = Axes.XYZ, duration = 0.4f, zeroValue = 0f, oneValue = 1f, curve = Overshoot() },
                new SequenceSubAnimation { type = TransformationType.Position, axes = Axes.Y, duration = 0.4f, zeroValue = -0.6f, oneValue = 0f, relativeValues = true, curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f) });
            // Only y is scaled, so a wall has its full footprint from the start.
            materialization.wallAnimation = Sequence(
                holder,
                new SequenceSubAnimation { type = TransformationType.Scale, axes = Axes.Y, duration = 0.3f, zeroValue = 0f, oneValue = 1f, curve = Overshoot() });
            materialization.pieceAnimation = Sequence(
                holder,
                new SequenceSubAnimation { type = TransformationType.Scale, axes = Axes.XYZ, duration = 0.35f, zeroValue = 0f, oneValue = 1f, curve = Overshoot() });
        }

        /// <summary>
        /// Adds a new component on each call, so one Configure leaves three sequences on the
        /// holder.
        /// </summary>
        private static SequenceAnimation Sequence(SceneObject holder, params SequenceSubAnimation[] animations)
        {
            var sequence = holder.AddComponent<SequenceAnimation>();
            sequence.animations = animations;
            sequence.timeScaling = TimeScaling.GameEffects;
            return sequence;
        }

        // A little past full size, then back: the piece lands with some weight.
        private static AnimationCurve Overshoot() => new(new Keyframe(0f, 0f), new Keyframe(0.7f, 1.12f), new Keyframe(1f, 1f));
    }
}
