using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Transforms;

namespace Pellgrove.Ostrel.Runtime.Animation.Sequences
{
    /// <summary>A transform a sequence drives, starting after its own delay, relative to how it stood when the sequence began.</summary>
    public sealed class SequenceAnimationTarget
    {
        public readonly Transform transform;
        public readonly float delay;
        public TransformData startValues = new();

        public SequenceAnimationTarget(Transform transform, float delay)
        {
            this.transform = transform;
            this.delay = delay;
        }

        public void SetStartValues() => startValues = new TransformData(transform);
    }
}
