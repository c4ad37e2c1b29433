/*
 * Runs coroutines written as IEnumerator bodies, all kept in one list in start order. Starting a
 * routine steps it at once to its first unfinished wait, which is stored on the routine itself.
 * The frame, fixed-step and end-of-frame passes then look for routines whose stored wait is over
 * and step them again through the same advance code. Finished routines are only marked during a
 * pass and leave the list when it ends, so indexes stay valid while routine bodies start or stop
 * others.
 */
using System;
using System.Collections;
using System.Collections.Generic;

namespace Pellgrove.Engine
{
    /// <summary>Steps the routines of one world at the points of the frame their waits name.</summary>
    internal sealed class RoutineRunner
    {
        // Seconds waits compare sums of float deltas; a little slack keeps 0.1 × 5 from missing 0.5.
        private const double TimeSlack = 1e-5;

        private readonly WorldTime time;
        /// <summary>
        /// Finished routines stay here until a pass compacts the list, so Count can include them.
        /// </summary>
        private readonly List<Routine> active = new();

        public RoutineRunner(WorldTime time) => this.time = time;

        public int Count => active.Count;

        /// <summary>
        /// The body runs up to its first unfinished wait before this returns, so the routine handed
        /// back may already be done. The host's count is raised first because finishing lowers it
        /// again, even within that first step.
        /// </summary>
        public Routine Start(Component host, IEnumerator body)
        {
            var routine = new Routine(host, body);
            host.routineCount++;
            active.Add(routine);
            Advance(routine);
            return routine;
        }

        public void StopAll(Component host)
        {
            // The host's count of unfinished routines spares a scan of the whole list when it has
            // none.
            if (host.routineCount <= 0)
            {
                return;
            }

            for (int i = 0; i < active.Count; i++)
            {
                var routine = active[i];
                if (!routine.isDone && ReferenceEquals(routine.host, host))
                {
                    // Only marks the routine done. A routine body may call this in the middle of a
                    // pass, and removing entries here would shift the ones still to be visited.
                    routine.Stop();
                }
            }
        }

        /// <summary>The per-frame pass after Update: next-frame, seconds, polled and chained waits.</summary>
        public void RunFrame()
        {
            // Routines started during the pass are appended beyond this count; they have already
            // had their first step.
            int count = active.Count;
            int frame = time.frameCount;
            for (int i = 0; i < count; i++)
            {
                var routine = active[i];
                // A routine that yielded in this frame is left for a later one, even if its wait
                // is zero seconds: one that yields in frame 7 is first looked at in frame 8.
                if (routine.isDone || routine.yieldFrame >= frame)
                {
                    continue;
                }

                switch (routine.wait)
                {
                    case RoutineWait.NextFrame:
                        Advance(routine);
                        break;
                    case RoutineWait.ScaledSeconds:
                        // With resumeAt 10.5, a clock at 10.499995 already passes, since the slack
                        // lifts it to 10.500005.
                        if (time.scaledTime + TimeSlack >= routine.resumeAt)
                        {
                            Advance(routine);
                        }

                        break;
                    case RoutineWait.RealSeconds:
                        if (time.unscaledTimeTotal + TimeSlack >= routine.resumeAt)
                        {
                            Advance(routine);
                        }

                        break;
                    case RoutineWait.Custom:
                        bool keepWaiting;
                        try
                        {
                            // This getter runs caller-supplied code; if it throws, the exception
                            // is logged and only this routine ends.
                            keepWaiting = ((CustomWait)routine.waitTarget!).keepWaiting;
                        }
                        catch (Exception exception)
                        {
                            Log.Exception(exception);
                            routine.Finish();
                            break;
                        }

                        if (!keepWaiting)
                        {
                            Advance(routine);
                        }

                        break;
                    case RoutineWait.Routine:
                        // Done also covers failed or stopped. If the awaited routine sits earlier
                        // in the list and ends in this pass, the waiter goes on in the same pass;
                        // if it sits later, the waiter goes on in the next frame's pass.
                        if (((Routine)routine.waitTarget!).isDone)
                        {
                            Advance(routine);
                        }

                        break;
                    case RoutineWait.Operation:
                        if (((AsyncOperation)routine.waitTarget!).isDone)
                        {
                            Advance(routine);
                        }

                        break;
                }
            }

            Compact();
        }

        /// <summary>After each physics step's FixedUpdate calls.</summary>
        public void RunFixed() => RunKind(RoutineWait.FixedUpdate);

        /// <summary>After LateUpdate, before the deferred destroys.</summary>
        public void RunEndOfFrame() => RunKind(RoutineWait.EndOfFrame);

        /// <summary>
        /// There is no frame check here, unlike in RunFrame, so with several physics steps in one
        /// frame a routine can advance in each. Within one pass it advances once, even if it yields
        /// the same kind of wait again.
        /// </summary>
        private void RunKind(RoutineWait kind)
        {
            int count = active.Count;
            for (int i = 0; i < count; i++)
            {
                var routine = active[i];
                if (!routine.isDone && routine.wait == kind)
                {
                    Advance(routine);
                }
            }

            Compact();
        }

        /// <summary>
        /// Moves the unfinished routines to the front, keeping their order, then cuts off the tail:
        /// A, done, B becomes A, B.
        /// </summary>
        private void Compact()
        {
            int write = 0;
            for (int read = 0; read < active.Count; read++)
            {
                var routine = active[read];
                if (!routine.isDone)
                {
                    active[write++] = routine;
                }
            }

            if (write < active.Count)
            {
                active.RemoveRange(write, active.Count - write);
            }
        }

        /// <summary>Runs the routine until it yields a wait that is not yet over, or ends.</summary>
        private void Advance(Routine routine)
        {
            // None matches no case in any pass, so the routine cannot be picked up as waiting
            // while its body is running.
            routine.wait = RoutineWait.None;
            routine.waitTarget = null;
            while (!routine.isDone)
            {
                // The innermost enumerator runs; the ones below it stay paused until it ends.
                var top = routine.stack[routine.stack.Count - 1];
                bool moved;
                try
                {
                    moved = top.MoveNext();
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                    // A failure in a nested enumerator ends the whole routine; the enumerators
                    // that yielded it do not get to catch it.
                    routine.Finish();
                    return;
                }

                // The body may have stopped its own routine during MoveNext. That clears the
                // stack, so the pop below would fail on an empty list.
                if (routine.isDone)
                {
                    return;
                }

                if (!moved)
                {
                    // A nested enumerator that ends hands control back to the one that yielded it
                    // within the same step, with no frame lost.
                    routine.stack.RemoveAt(routine.stack.Count - 1);
                    if (routine.stack.Count == 0)
                    {
                        routine.Finish();
                        return;
                    }

                    continue;
                }

                routine.yieldFrame = time.frameCount;
                switch (top.Current)
                {
                    case null:
                        routine.wait = RoutineWait.NextFrame;
                        return;
                    case WaitForSeconds seconds:
                        routine.wait = RoutineWait.ScaledSeconds;
                        // The deadline is absolute: half a second yielded at scaled time 2 gives
                        // 2.5.
                        routine.resumeAt = time.scaledTime + seconds.seconds;
                        return;
                    case WaitForSecondsRealtime seconds:
                        routine.wait = RoutineWait.RealSeconds;
                        routine.resumeAt = time.unscaledTimeTotal + seconds.seconds;
                        return;
                    case WaitForFixedUpdate:
                        routine.wait = RoutineWait.FixedUpdate;
                        return;
                    case WaitForEndOfFrame:
                        routine.wait = RoutineWait.EndOfFrame;
                        return;
                    case CustomWait custom:
                        routine.wait = RoutineWait.Custom;
                        routine.waitTarget = custom;
                        return;
                    case Routine other:
                        if (other.isDone)
                        {
                            // Waiting on something already finished costs no frame; the body
                            // simply goes on.
                            continue;
                        }

                        routine.wait = RoutineWait.Routine;
                        routine.waitTarget = other;
                        return;
                    case AsyncOperation operation:
                        if (operation.isDone)
                        {
                            continue;
                        }

                        routine.wait = RoutineWait.Operation;
                        routine.waitTarget = operation;
                        return;
                    case IEnumerator nested:
                        // The nested enumerator takes its first step in the next turn of this
                        // loop, not in the next frame.
                        routine.stack.Add(nested);
                        continue;
                    default:
                        // Any other value waits one frame, like a plain yield.
                        routine.wait = RoutineWait.NextFrame;
                        return;
                }
            }
        }
    }
}
