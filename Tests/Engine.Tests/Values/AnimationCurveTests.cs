/*
 * Keyframe curves are checked by evaluating them at chosen times and comparing with values worked
 * out by hand. The tests cover clamping outside the keys, cubic Hermite interpolation between
 * them, stepped segments and editing of the key list. Keys are held in time order, and the indices
 * that AddKey and MoveKey return refer to that order.
 */
using Xunit;

namespace Pellgrove.Engine.Tests
{
    public class AnimationCurveTests
    {
        [Fact]
        public void EmptyCurveIsZeroAndASingleKeyIsConstant()
        {
            Assert.Equal(0f, new AnimationCurve().Evaluate(0.3f));
            // The tangents of 5 must have no effect: with one key there is no segment to shape.
            var single = new AnimationCurve(new Keyframe(1f, 7f, 5f, 5f));
            Assert.Equal(7f, single.Evaluate(-10f));
            Assert.Equal(7f, single.Evaluate(1f));
            Assert.Equal(7f, single.Evaluate(10f));
        }

        /// <summary>
        /// The line runs from (0, 2) to (2, 4); times before or after it return the nearest end
        /// value instead of extending the slope.
        /// </summary>
        [Theory]
        [InlineData(-1f, 2f)]
        [InlineData(0f, 2f)]
        [InlineData(2f, 4f)]
        [InlineData(5f, 4f)]
        public void EndsAreClamped(float time, float expected)
        {
            var curve = AnimationCurve.Linear(0f, 2f, 2f, 4f);
            Assert.Equal(expected, curve.Evaluate(time));
        }

        [Fact]
        public void HermiteSegmentFollowsTheTangents()
        {
            // Slope 1 on both keys from (0,0) to (1,1) is the straight line; flat tangents ease in and out.
            var line = AnimationCurve.Linear(0f, 0f, 1f, 1f);
            var ease = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
            Assert.Equal(0.25f, line.Evaluate(0.25f), 6);
            Assert.Equal(0.15625f, ease.Evaluate(0.25f), 6); // 3s² - 2s³
            Assert.Equal(0.5f, ease.Evaluate(0.5f), 6);

            // A steep leaving tangent overshoots inside the segment: h10 * m0 adds to the value.
            var steep = new AnimationCurve(new Keyframe(0f, 0f, 0f, 4f), new Keyframe(2f, 0f, 0f, 0f));
            float s = 0.25f;
            // Time 0.5 in a segment of length 2 gives s = 0.25. The tangent is per unit of time,
            // so it is multiplied by that length: 0.140625 × 4 × 2 = 1.125, although both keys
            // have value 0.
            float expected = (s * s * s - 2f * s * s + s) * 4f * 2f;
            Assert.Equal(expected, steep.Evaluate(0.5f), 5);
        }

        [Fact]
        public void SegmentsAreChosenByTimeAcrossManyKeys()
        {
            // Keys are passed out of order on purpose; the constructor must sort them. All lie on
            // value = 10 × time with slope 10, so a wrongly picked segment or order shows up as a
            // value off that line.
            var curve = new AnimationCurve(
                new Keyframe(2f, 20f, 10f, 10f),
                new Keyframe(0f, 0f, 10f, 10f),
                new Keyframe(1f, 10f, 10f, 10f),
                new Keyframe(3f, 30f, 10f, 10f));
            Assert.Equal(new[] { 0f, 1f, 2f, 3f }, System.Array.ConvertAll(curve.keys, k => k.time));
            Assert.Equal(15f, curve.Evaluate(1.5f), 4);
            Assert.Equal(27.5f, curve.Evaluate(2.75f), 4);
            Assert.Equal(10f, curve.Evaluate(1f), 6);
        }

        [Fact]
        public void InfiniteTangentHoldsTheValueUntilTheNextKey()
        {
            var steps = new AnimationCurve(
                new Keyframe(0f, 1f, 0f, float.PositiveInfinity),
                new Keyframe(1f, 5f, float.PositiveInfinity, 0f));
            // Just before the next key the value is still exactly 1; the jump to 5 happens at the
            // key's own time.
            Assert.Equal(1f, steps.Evaluate(0.99f));
            Assert.Equal(5f, steps.Evaluate(1f));
        }

        [Fact]
        public void KeysCanBeAddedMovedAndRemoved()
        {
            var curve = AnimationCurve.Constant(0f, 1f, 3f);
            Assert.Equal(1, curve.AddKey(0.5f, 9f));
            // A key already exists at 0.5, so the add is refused with -1 and the stored 9 stays.
            Assert.Equal(-1, curve.AddKey(0.5f, 1f));
            Assert.Equal(3, curve.length);
            Assert.Equal(9f, curve.Evaluate(0.5f));

            // Moving the middle key to time 2 carries it past the key at 1, so its index changes
            // from 1 to 2. Callers must go on with the returned index.
            Assert.Equal(2, curve.MoveKey(1, new Keyframe(2f, 4f)));
            Assert.Equal(4f, curve[2].value);
            Assert.Equal(4f, curve.Evaluate(5f));

            curve.RemoveKey(0);
            Assert.Equal(1f, curve[0].time);

            var copy = curve.keys;
            // The keys property hands out a copy, so editing the array leaves the curve unchanged.
            copy[0].value = 100f;
            Assert.Equal(3f, curve[0].value);
        }
    }
}
