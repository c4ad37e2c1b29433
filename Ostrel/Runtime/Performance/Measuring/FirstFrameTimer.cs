using System.Collections;
using System.Diagnostics;
using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Performance.Measuring
{
    /// <summary>
    /// How long the game took to show its first frame: <see cref="StartTimer"/> as the program starts, then this
    /// component in the first scene writes the time once that frame has been drawn (Debug builds), and goes.
    /// </summary>
    public sealed class FirstFrameTimer : Component
    {
        private static readonly Stopwatch Clock = new();

        public static void StartTimer() => Clock.Restart();

        protected override void Start()
        {
            if (!Clock.IsRunning)
            {
                throw new BadCodeException("The first frame's timer was never started: call FirstFrameTimer.StartTimer() before the first scene loads");
            }

            StartRoutine(StopAfterThisFrame());
        }

        private IEnumerator StopAfterThisFrame()
        {
            yield return new WaitForEndOfFrame();
            Clock.Stop();
#if OSTREL_DEBUG
            Log.Info("First frame time: " + Clock.ElapsedMilliseconds.ToString(CultureInfo.InvariantCulture) + " ms");
#endif
            Destroy(this);
        }
    }
}
