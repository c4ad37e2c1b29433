/*
 * Checks easing curves, their reversal, and the definitions that turn authored timing into timers.
 * Curves map progress straight to a value, so those tests need no clock; the definition tests
 * build a timer, push it on with Update and read Progress back. Reversal joins the two halves: it
 * mirrors the curve and swaps the delay with the linger.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Curves.Core;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Timers
{
    public class CurveTests
    {
        /// <summary>
        /// SineOut at 2 expects sin(pi) = 0, so GetValue takes progress beyond 1 as it stands
        /// instead of holding the end value of 1.
        /// </summary>
        public static TheoryData<string, float, float> Easings => new()
        {
            { "Linear", 0.3f, 0.3f },
            { "SineIn", 0f, 0f }, { "SineIn", 1f, 1f }, { "SineIn", 0.5f, 0.29289323f },
            { "SineOut", 0f, 0f }, { "SineOut", 1f, 1f }, { "SineOut", 0.5f, 0.70710677f },
            { "SineInOut", 0f, 0f }, { "SineInOut", 1f, 1f }, { "SineInOut", 0.5f, 0.5f },
            { "SineOut", 2f, 0f },
        };

        /// <summary>
        /// A name without its own arm falls through to SineInOut, so a new easing in the table
        /// needs an arm here too.
        /// </summary>
        private static Curve Named(string name) => name switch
        {
            "Linear" => Curve.Linear,
            "SineIn" => Curve.SineIn,
            "SineOut" => Curve.SineOut,
            _ => Curve.SineInOut,
        };

        [Theory]
        [MemberData(nameof(Easings))]
        public void EasingValues(string curve, float progress, float expected)
        {
            Assert.Equal(expected, Named(curve).GetValue(progress), 5);
        }

        [Fact]
        public void ReversingMirrorsAndTwiceGivesTheSameCurveBack()
        {
            Assert.Equal(0.75f, Curve.Linear.Reverse().GetValue(0.25f));
            Assert.Same(Curve.Linear, Curve.Linear.Reverse().Reverse());
            Assert.Equal(Curve.SineIn.GetValue(0.2f), Curve.SineIn.Reverse().GetValue(0.8f));
            // The keys run from 2 to 4, so the reversed curve at 0.75 reads them at 0.25: 2 + 0.25
            // * 2 = 2.5.
            var keyed = new KeyframeCurve(AnimationCurve.Linear(0f, 2f, 1f, 4f));
            Assert.Equal(3f, keyed.GetValue(0.5f), 5);
            Assert.Equal(2.5f, keyed.Reverse().GetValue(0.75f), 5);
        }

        [Theory]
        [InlineData(2f, 0.8f, 0.2f)]
        [InlineData(1f, 0.3f, 0.2f)]
        public void ReversedTimerWithTotalDurationAddsTheSpareToTheDelay(float total, float expectedDelay, float expectedLinger)
        {
            // Reversed, the delay is 0.3 and the linger 0.2. A total of 2 has 0.5 to spare over
            // 1.5, which makes the delay 0.8; a total of 1 has none, so the delay stays 0.3.
            var definition = new ProgressCurveDefinition { delay = 0.2f, duration = 1f, linger = 0.3f };
            Assert.Equal(1.5f, definition.TotalDuration(), 5);
            var timer = definition.CreateReversedTimerWithTotalDuration(total);
            Assert.Equal(expectedDelay, timer.Delay, 5);
            Assert.Equal(expectedLinger, timer.Linger, 5);
            Assert.Equal(1f, timer.Progress);
            timer.Update(expectedDelay + 0.25f);
            Assert.Equal(0.75f, timer.Progress, 4);
        }

        [Fact]
        public void DefinitionsBuildTimersWithTheirTiming()
        {
            var definition = new ProgressCurveDefinition { delay = 0.5f, duration = 2f, linger = 1f };
            var timer = definition.CreateTimer(null, 0f);
            Assert.Equal(3.5f, timer.GetTotalDuration());
            // The 0 above means no override, while 2.5 is used up by delay and duration and leaves
            // no linger.
            Assert.Equal(2.5f, definition.CreateTimer(null, 2.5f).GetTotalDuration());
            var reversed = definition.CreateReversedTimer();
            Assert.Equal(1f, reversed.Delay);
            Assert.Equal(0.5f, reversed.Linger);
            var data = definition.GetData();
            Assert.Equal((0.5f, 2f, 1f), (data.delay, data.duration, data.linger));

            var looping = new LoopingCurveDefinition { loops = 2, duration = 1f };
            var loopTimer = looping.CreateTimer(true, null);
            // With alternation on, 1.5 s is half way back through the second loop, which then ends
            // on 0.
            loopTimer.Update(1.5f);
            Assert.Equal(0.5f, loopTimer.Progress, 5);
            loopTimer.Update(0.5f);
            Assert.True(loopTimer.Done);
            Assert.Equal(0f, loopTimer.Progress);
        }

        [Theory]
        [InlineData(0.5f, 3f)]
        [InlineData(1.5f, 5f)]
        [InlineData(0f, 2f)]
        public void ValuedCurveMapsCurveValuesOntoItsEnds(float curveValue, float expected)
        {
            // The mapping is not clamped: a curve value of 1.5 gives 2 + 1.5 * (4 - 2) = 5, past
            // oneValue.
            var valued = new ValuedAnimationCurve { curve = AnimationCurve.Constant(0f, 1f, curveValue), zeroValue = 2f, oneValue = 4f };
            Assert.True(valued.IsNotEmpty());
            Assert.Equal(expected, valued.Evaluate(0.5f), 5);
            Assert.False(new ValuedAnimationCurve().IsNotEmpty());
        }
    }
}
