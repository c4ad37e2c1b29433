/*
 * Checks how the static Time values move when a TestWorld is stepped by hand: physics step counts,
 * frame values, and the separation between worlds. Time answers for the world in use, so a test
 * creates its TestWorld first, then changes Time's settings, and only then steps. StepCounter is
 * the probe that reports from inside the physics step.
 */
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests.Timing
{
    public class TimeTests
    {
        private sealed class StepCounter : Component
        {
            public int steps;
            public float fixedDelta;

            protected override void FixedUpdate()
            {
                steps++;
                // Inside the physics step deltaTime reads as the fixed step, 0.02, and not as the
                // frame's own delta.
                fixedDelta = Time.deltaTime;
            }
        }

        [Theory]
        [InlineData(0.05f, 1f, 1f / 3f, 5, 12)]    // 0.25 s in steps of 0.02; the remainder carries over
        [InlineData(1f, 1f, 0.1f, 1, 5)]          // a stall is cut to the maximum delta
        [InlineData(0.05f, 0f, 1f / 3f, 4, 0)]     // paused time makes no physics steps
        [InlineData(0.05f, 2f, 1f / 3f, 1, 5)]     // double speed: 0.1 s of game time
        public void PhysicsStepsFollowScaledCappedTime(float frame, float scale, float maxDelta, int frames, int expectedSteps)
        {
            using var world = new TestWorld();
            var counter = new SceneObject().AddComponent<StepCounter>();
            Time.fixedDeltaTime = 0.02f;
            Time.maximumDeltaTime = maxDelta;
            Time.timeScale = scale;

            world.StepFrames(frames, frame);

            Assert.Equal(expectedSteps, counter.steps);
            // With no physics steps the counter still holds its default 0, so comparing it with
            // 0.02 would fail.
            if (expectedSteps > 0)
            {
                Assert.Equal(0.02f, counter.fixedDelta);
            }
        }

        [Fact]
        public void FrameValuesAreScaledCappedAndCounted()
        {
            using var world = new TestWorld();
            Assert.Equal(0, Time.frameCount);
            Time.maximumDeltaTime = 0.1f;
            Time.timeScale = 0.5f;
            var startUtc = Time.utcNow;

            world.Step(0.04f);
            world.Step(0.5f);

            Assert.Equal(2, Time.frameCount);
            // Covers the second frame only: 0.5 is cut to 0.1, then halved by the scale. The first
            // frame added 0.04 * 0.5 = 0.02, which makes time 0.07. The unscaled values take
            // neither cap nor scale: 0.04 + 0.5 = 0.54.
            Assert.Equal(0.05f, Time.deltaTime, 5);
            Assert.Equal(0.5f, Time.unscaledDeltaTime, 5);
            Assert.Equal(0.07f, Time.time, 5);
            Assert.Equal(0.54f, Time.unscaledTime, 5);
            Assert.Equal(0.54f, Time.realtimeSinceStartup, 5);
            Assert.Equal(540, (Time.utcNow - startUtc).TotalMilliseconds, 3);
            Assert.False(Time.inFixedTimeStep);
            Assert.Throws<System.ArgumentOutOfRangeException>(() => Time.timeScale = -1f);
        }

        [Fact]
        public void TwoWorldsKeepTheirOwnTime()
        {
            using var first = new TestWorld();
            first.Step(0.1f);
            using (var second = new TestWorld())
            {
                second.StepFrames(3, 0.1f);
                Assert.Equal(3, Time.frameCount);
            }

            // Disposing the inner world makes Time read the first one again, with its single frame
            // intact.
            Assert.Equal(1, Time.frameCount);
        }
    }
}
