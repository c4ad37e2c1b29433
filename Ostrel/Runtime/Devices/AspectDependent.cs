using System;
using Pellgrove.Ostrel.Runtime.Data.Calculations;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Devices
{
    /// <summary>
    /// A value authored at a few screen aspect ratios (ascending, not sorted at run time): clamped to the first and
    /// last point, interpolated between the pair around the current ratio.
    /// </summary>
    [Serializable]
    public abstract class AspectDependent<TOutput, TPoint>
        where TPoint : AspectDependentPoint<TOutput>
    {
        public TPoint[] points = Array.Empty<TPoint>();

        public TOutput Get() => Get(Screens.AspectRatio());

        public TOutput Get(float aspectRatio)
        {
            if (points.Length == 0)
            {
                throw new BadConfigException(GetType().Name + " has 0 points");
            }

            if (points.Length == 1)
            {
                return points[0].output;
            }

            if (aspectRatio <= points[0].aspect.Get())
            {
                return points[0].output;
            }

            if (aspectRatio >= points[^1].aspect.Get())
            {
                return points[^1].output;
            }

            for (int i = 0; ; i++)
            {
                float upper = points[i + 1].aspect.Get();
                if (aspectRatio <= upper)
                {
                    float progress = Maths.GetProgressWithinSpan(aspectRatio, points[i].aspect.Get(), upper);
                    return Interpolate(points[i].output, points[i + 1].output, progress);
                }
            }
        }

        protected abstract TOutput Interpolate(TOutput a, TOutput b, float progress);
    }
}
