/*
 * Checks the SmoothDamp functions for floats and vectors by running them frame by frame, as a
 * caller would. The caller owns the velocity: it is passed by ref, updated by each call, and has
 * to be kept for the next one. The tests require that values settle on the target without passing
 * it, that a speed cap holds in each step, and that a zero time step changes nothing.
 */
using System.Numerics;
using Xunit;

namespace Pellgrove.Engine.Tests
{
    public class SmoothDampTests
    {
        [Theory]
        [InlineData(0.3f, 1f / 60f, 0f)]
        [InlineData(0.3f, 0.5f, 0f)] // frames much longer than the smoothing time
        [InlineData(0.05f, 1f / 30f, 40f)] // already moving fast towards the target
        [InlineData(1f, 1f / 60f, -5f)] // moving away at first
        public void ConvergesWithoutPassingTheTarget(float smoothTime, float dt, float startVelocity)
        {
            float value = 0f;
            float velocity = startVelocity;
            for (int frame = 0; frame < 2000; frame++)
            {
                value = Mathf.SmoothDamp(value, 10f, ref velocity, smoothTime, Mathf.Infinity, dt);
                // Checked in each frame, because a brief overshoot that later settles would be
                // missed by the final assertion.
                Assert.True(value <= 10f, "passed the target at frame " + frame + ": " + value);
            }

            Assert.Equal(10f, value, 3);
        }

        [Fact]
        public void ApproachesFromAboveToo()
        {
            // Mirrors the case above with the target below the start, so the overshoot guard must
            // work for both signs.
            float value = 5f;
            float velocity = 0f;
            for (int frame = 0; frame < 600; frame++)
            {
                value = Mathf.SmoothDamp(value, -3f, ref velocity, 0.2f, Mathf.Infinity, 1f / 60f);
                Assert.True(value >= -3f);
            }

            Assert.Equal(-3f, value, 3);
        }

        [Fact]
        public void MaxSpeedLimitsEachStep()
        {
            float value = 0f;
            float velocity = 0f;
            float dt = 1f / 60f;
            for (int frame = 0; frame < 30; frame++)
            {
                // With a cap of 2 units per second, a step at 1/60 s may cover about 0.033 units,
                // although the target is 100 away. The small margin absorbs float rounding.
                float before = value;
                value = Mathf.SmoothDamp(value, 100f, ref velocity, 0.1f, 2f, dt);
                Assert.True((value - before) / dt <= 2f + 1e-3f);
            }
        }

        [Fact]
        public void ZeroDeltaChangesNothing()
        {
            // A zero step must return the value and leave the velocity as it was. Deriving a
            // velocity from the change in position would divide by zero here.
            float velocity = 3f;
            Assert.Equal(1f, Mathf.SmoothDamp(1f, 5f, ref velocity, 0.2f, Mathf.Infinity, 0f));
            Assert.Equal(3f, velocity);

            var v3 = new Vector3(1f, 2f, 3f);
            Assert.Equal(Vector3.One, Vectors.SmoothDamp(Vector3.One, Vector3.Zero, ref v3, 0.2f, Mathf.Infinity, 0f));
            Assert.Equal(new Vector3(1f, 2f, 3f), v3);
        }

        [Fact]
        public void VectorFormConvergesWithoutPassingTheTarget()
        {
            var target = new Vector3(3f, -2f, 7f);
            var value = Vector3.Zero;
            var velocity = new Vector3(0f, 30f, 0f); // sideways and away at first
            // 1200 frames of 1/20 s are 60 seconds, far longer than the smoothing time of 0.25, so
            // the value has time to settle despite the sideways start.
            for (int frame = 0; frame < 1200; frame++)
            {
                var before = value;
                value = Vectors.SmoothDamp(value, target, ref velocity, 0.25f, Mathf.Infinity, 1f / 20f);
                // Never on the far side of the target, seen from where the step started.
                Assert.True(Vector3.Dot(target - before, value - target) <= 1e-5f);
            }

            Assert.True(Vectors.Approximately(target, value, 1e-3f));

            // The Vector2 overload is checked for convergence only.
            var v2 = Vector2.Zero;
            var p2 = Vector2.Zero;
            for (int frame = 0; frame < 600; frame++)
            {
                p2 = Vectors.SmoothDamp(p2, Vector2.One, ref v2, 0.1f, Mathf.Infinity, 1f / 60f);
            }

            Assert.True(Vectors.Approximately(Vector2.One, p2, 1e-3f));
        }
    }
}
