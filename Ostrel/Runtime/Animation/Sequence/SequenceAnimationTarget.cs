/*
 * Pairs a transform with its delay and the pose it started from, which relative sub-animations
 * measure against. SetStartValues must run before the first step, since startValues holds only an
 * empty TransformData until then.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Transforms;

namespace Pellgrove.Ostrel.Runtime.Animation.Sequence
{
    /// <summary>A transform that a sequence animates, starting after its own delay.</summary>
    public class SequenceAnimationTarget
    {
        public readonly Transform transform;
        public readonly float delay;
        public TransformData startValues = new();
        public bool audioPlayed;

        public SequenceAnimationTarget(Transform transform, float delay)
        {
            this.transform = transform;
            this.delay = delay;
        }

        public void SetStartValues() => startValues = new TransformData(transform);
    }
}
