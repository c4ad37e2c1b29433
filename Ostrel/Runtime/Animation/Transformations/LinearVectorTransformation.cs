using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Data.Transforms;

namespace Pellgrove.Ostrel.Runtime.Animation.Transformations
{
    /// <summary>Maps a progress onto chosen axes of a transform's position, rotation or scale through a value span.</summary>
    [Serializable]
    public class LinearVectorTransformation
    {
        public TransformationType transformationType;
        public Axes affectedAxes;
        public Span valueSpan = new();

        public void ApplyAbsolute(float progress, Transform transform)
        {
            float value = ValueAt(progress);
            foreach (var axis in affectedAxes.Get())
            {
                transformationType.SetLocalValue(transform, axis, value);
            }
        }

        /// <summary>The span's value made absolute from the snapshot: a scale multiplies it, a position or rotation adds to it.</summary>
        public void ApplyRelative(float progress, Transform transform, TransformData originalTransform)
        {
            float value = ValueAt(progress);
            var original = transformationType.GetLocalVector(originalTransform);
            foreach (var axis in affectedAxes.Get())
            {
                float start = axis.GetValue(original);
                float absolute = transformationType == TransformationType.Scale ? start * value : start + value;
                transformationType.SetLocalValue(transform, axis, absolute);
            }
        }

        private float ValueAt(float progress) => valueSpan.Clamp(valueSpan.Interpolate(progress));
    }
}
