/*
 * Runs work of a known minimum length through the two timers and reads the reported time back from
 * the log. Only a lower bound is asserted, since a sleep may last longer than asked.
 */
using System.Globalization;
using System.Linq;
using System.Text.RegularExpressions;
using System.Threading;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Performance.Measuring;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Performance
{
    /// <summary>The two launch measurements: the time to the first drawn frame, and the time one piece of work takes.</summary>
    public class MeasuringTests
    {
        /// <summary>A first frame that takes its time.</summary>
        private sealed class SlowFrame : Component
        {
            /// <summary>
            /// Sleeping inside Update puts at least 30 ms into the frame being measured.
            /// </summary>
            protected override void Update() => Thread.Sleep(30);
        }

        [Fact]
        public void The_first_frame_is_timed_to_its_end_and_the_timer_goes()
        {
            using var world = new TestWorld();
            FirstFrameTimer.StartTimer();
            var host = new SceneObject("Start");
            host.AddComponent<SlowFrame>();
            var timer = host.AddComponent<FirstFrameTimer>();

            // Two frames are run, yet the message must appear once: Single in Milliseconds throws
            // on a second match. Afterwards the timer component is gone while its host lives on.
            world.StepFrames(2);

            Assert.True(Milliseconds(world, "^First frame time: (\\d+) ms$") >= 30);
            Assert.False(EngineObject.Alive(timer));
            Assert.True(EngineObject.Alive(host));
        }

        [Fact]
        public void A_piece_of_work_is_timed_under_its_name()
        {
            using var world = new TestWorld();

            // The name is passed in lower case and logged with a capital, as the pattern below
            // expects.
            Measure.Time(() => Thread.Sleep(20), "loading the levels");

            Assert.True(Milliseconds(world, "^Loading the levels took: (\\d+(\\.\\d+)?) ms$") >= 20);
        }

        /// <summary>
        /// Looks at Info entries alone and takes the number from the pattern's first group, so each
        /// pattern must capture it there. No match, or more than one, throws.
        /// </summary>
        private static double Milliseconds(TestWorld world, string pattern)
        {
            var match = world.logged.Where(e => e.Level == LogLevel.Info).Select(e => Regex.Match(e.Message, pattern)).Single(m => m.Success);
            return double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
        }
    }
}
