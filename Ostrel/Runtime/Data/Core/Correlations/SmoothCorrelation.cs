/*
 * Turns an input value into a target through the input and output spans, then moves a stored value
 * towards that target. SmoothForInput computes the target and hands it to SmoothTowardsTarget,
 * which also accepts a target directly. The first call jumps straight to its target, and a
 * repeated call within a frame returns the stored value and ignores its target.
 */
using System;
using Pellgrove.Ostrel.Runtime.Data.Calculations;
using Pellgrove.Ostrel.Runtime.Data.Core.Smooth;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Utilities.Optimization;

namespace Pellgrove.Ostrel.Runtime.Data.Core.Correlations
{
    /// <summary>A correlation whose output follows its target smoothly, at most one step per frame.</summary>
    [Serializable]
    public class SmoothCorrelation
    {
        public Span input = new();
        public Span output = new();
        public float smoothTime;
        public TimeScaling timeScaling;

        private bool startValuesSet;
        private OncePerFrameAction updateValuesSmoothly;
        private SmoothFloat value;

        public float SmoothForInput(float inputValue) => SmoothTowardsTarget(Maths.Correlation(output, input, inputValue));

        public float SmoothTowardsTarget(float targetValue)
        {
            if (!startValuesSet)
            {
                startValuesSet = true;
                // Uses up this frame's step, so a second call in the starting frame does not
                // smooth already.
                updateValuesSmoothly.Should();
                value.SetTo(targetValue);
                return value.Value;
            }

            if (!updateValuesSmoothly.Should())
            {
                return value.Value;
            }

            return value.SmoothTowards(targetValue, smoothTime, TimeScales.GetDeltaTime(timeScaling, false));
        }
    }
}
