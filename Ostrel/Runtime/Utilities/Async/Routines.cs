/*
 * Gives each kind of wait two overloads: one builds an enumerator that waits and then calls the
 * action, the other starts that enumerator on a host component and returns the running Routine. An
 * enumerator does nothing until something iterates it, so calling the overload without a host runs
 * no action by itself. AtNextUpdate is AfterFrames with a count of one.
 */
using System;
using System.Collections;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Global.Times;

namespace Pellgrove.Ostrel.Runtime.Utilities.Async
{
    /// <summary>Actions run later on a component's routine runner: after a delay, some frames or the next physics step.</summary>
    public static class Routines
    {
        public static Routine Delay(Component host, float delay, Action action) => host.StartRoutine(Delay(delay, action));

        public static IEnumerator Delay(float delay, Action action)
        {
            yield return new WaitForSeconds(delay);
            action();
        }

        public static Routine DelayScaled(Component host, float delay, TimeScaling timeScaling, Action action) =>
            host.StartRoutine(DelayScaled(delay, timeScaling, action));

        public static IEnumerator DelayScaled(float delay, TimeScaling timeScaling, Action action)
        {
            yield return new WaitForScaledSeconds(delay, timeScaling);
            action();
        }

        public static Routine AtPhysicsStep(Component host, Action action) => host.StartRoutine(AtPhysicsStep(action));

        public static IEnumerator AtPhysicsStep(Action action)
        {
            yield return new WaitForFixedUpdate();
            action();
        }

        public static Routine AfterFrames(Component host, int frames, Action action) => host.StartRoutine(AfterFrames(frames, action));

        /// <summary>With 0 frames the action runs as the routine starts; with 1, in the next frame.</summary>
        public static IEnumerator AfterFrames(int frames, Action action)
        {
            // With frames = 2 the loop yields twice and the action runs on the third resume. Zero
            // or a negative count skips the loop.
            for (int i = 0; i < frames; i++)
            {
                yield return null;
            }

            action();
        }

        public static Routine AtNextUpdate(Component host, Action action) => AfterFrames(host, 1, action);
    }
}
