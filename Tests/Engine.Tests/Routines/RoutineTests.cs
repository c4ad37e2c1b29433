/*
 * Pins down when routines resume within a frame and what ends them. Each test calls Setup for a
 * world that has already run frame 1, starts routines on a Host, steps the world, and compares the
 * host's log with the expected order. The logs show a frame running physics steps first, then
 * Update, routines waiting on frames, LateUpdate, end-of-frame waits and finally pending destroys.
 * Frame numbers in the expected entries therefore start at 1 for work done before a test's first
 * step.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests.Routines
{
    public class RoutineTests
    {
        /// <summary>Hosts routines and records the frame phase in which they resume.</summary>
        private sealed class Host : Component
        {
            public readonly List<string> log = new();

            protected override void Update() => log.Add("Update " + Time.frameCount);

            protected override void LateUpdate() => log.Add("LateUpdate " + Time.frameCount);

            protected override void OnDisable() => log.Add("OnDisable");

            /// <summary>
            /// Logs a step before each yield and "done" after the last, so a run with times = 2
            /// needs three resumptions counting the start. The same wait object is yielded on every
            /// pass.
            /// </summary>
            public IEnumerator Waits(object? wait, int times = 1)
            {
                for (int i = 0; i < times; i++)
                {
                    log.Add("step " + Time.frameCount + (Time.inFixedTimeStep ? " fixed" : string.Empty));
                    yield return wait;
                }

                log.Add("done " + Time.frameCount + (Time.inFixedTimeStep ? " fixed" : string.Empty));
            }
        }

        private sealed class Countdown : CustomWait
        {
            private readonly float total;
            private float waited;

            public Countdown(float total) => this.total = total;

            public int polls { get; private set; }

            /// <summary>
            /// Reading this has side effects: it counts the poll and adds the frame's time. A
            /// second read in one frame would shorten the wait, which is how the test detects extra
            /// polling.
            /// </summary>
            public override bool keepWaiting
            {
                get
                {
                    polls++;
                    waited += Time.deltaTime;
                    return waited < total;
                }
            }
        }

        /// <summary>
        /// Runs one frame so that the host is already updating, then clears what that frame logged.
        /// The caller owns the world and must dispose of it, which is why each test binds it to a
        /// using variable.
        /// </summary>
        private static (TestWorld World, Host Host) Setup()
        {
            var world = new TestWorld();
            var host = new SceneObject("Host").AddComponent<Host>();
            world.Step(0.01f);
            host.log.Clear();
            return (world, host);
        }

        [Fact]
        public void TheFirstStepRunsAtOnceAndANullYieldWaitsExactlyOneFrame()
        {
            var (world, host) = Setup();
            using var _ = world;
            // StartRoutine runs the body up to its first yield before returning, so "step 1" is
            // logged in the current frame without a world step.
            var routine = host.StartRoutine(host.Waits(null, times: 2));
            Assert.Equal(new[] { "step 1" }, host.log);

            world.Step(0.01f);
            world.Step(0.01f);

            Assert.Equal(new[] { "step 1", "Update 2", "step 2", "LateUpdate 2", "Update 3", "done 3", "LateUpdate 3" }, host.log);
            Assert.True(routine.isDone);
        }

        [Fact]
        public void SecondsAreScaledTimeAndRealtimeSecondsIgnoreTheScale()
        {
            var (world, host) = Setup();
            using var _ = world;
            // Step takes unscaled time. At half speed a step of 0.01 adds 0.005 scaled seconds, so
            // 0.1 takes 20 frames for the scaled wait and 10 for the real one. The checks sit one
            // frame before and exactly on each limit.
            Time.timeScale = 0.5f;
            var scaled = host.StartRoutine(host.Waits(new WaitForSeconds(0.1f)));
            var real = host.StartRoutine(host.Waits(new WaitForSecondsRealtime(0.1f)));

            world.StepFrames(9, 0.01f);
            Assert.False(real.isDone);
            world.Step(0.01f);
            Assert.True(real.isDone);
            world.StepFrames(9, 0.01f);
            Assert.False(scaled.isDone);
            world.Step(0.01f);
            Assert.True(scaled.isDone);
        }

        [Fact]
        public void WaitForFixedUpdateResumesInsideTheNextPhysicsStep()
        {
            var (world, host) = Setup();
            using var _ = world;
            Time.fixedDeltaTime = 0.02f;
            host.StartRoutine(host.Waits(new WaitForFixedUpdate(), times: 2));
            // Setup's 0.01 plus this 0.005 makes 0.015, short of the 0.02 step, so no physics runs
            // in this frame and the routine stays waiting while Update goes on.
            world.Step(0.005f);
            Assert.Equal(new[] { "step 1", "Update 2", "LateUpdate 2" }, host.log);

            // 0.045 s of accumulated time holds two physics steps: one resume in each.
            host.log.Clear();
            world.Step(0.03f);
            Assert.Equal(new[] { "step 3 fixed", "done 3 fixed", "Update 3", "LateUpdate 3" }, host.log);
        }

        [Fact]
        public void WaitForEndOfFrameResumesAfterLateUpdateAndBeforeTheFramesDestroys()
        {
            var (world, host) = Setup();
            using var _ = world;
            var doomed = new SceneObject("Doomed");
            bool aliveAtEndOfFrame = false;
            IEnumerator Body()
            {
                // Destroy only marks the object. It is still alive when the end-of-frame wait
                // resumes and is gone by the time Step returns.
                EngineObject.Destroy(doomed);
                yield return new WaitForEndOfFrame();
                aliveAtEndOfFrame = EngineObject.Alive(doomed);
                host.log.Add("end of frame " + Time.frameCount);
            }

            host.StartRoutine(Body());
            world.Step(0.01f);

            Assert.Equal(new[] { "Update 2", "LateUpdate 2", "end of frame 2" }, host.log);
            Assert.True(aliveAtEndOfFrame);
            Assert.False(EngineObject.Alive(doomed));
        }

        [Fact]
        public void CustomWaitsArePolledOncePerFrameFromTheFrameAfterTheYield()
        {
            var (world, host) = Setup();
            using var _ = world;
            // Steps of 0.4 bring the waited time to 0.4, 0.8 and 1.2, so the third poll is the
            // first to reach 1. Starting the routine must not poll at all, or the count would be
            // 4.
            var wait = new Countdown(1f);
            var routine = host.StartRoutine(host.Waits(wait));
            Assert.Equal(0, wait.polls);

            world.Step(0.4f);
            world.Step(0.4f);
            Assert.False(routine.isDone);
            world.Step(0.4f);
            Assert.True(routine.isDone);
            Assert.Equal(3, wait.polls);

            // Both lambdas capture this variable, so changing it between steps releases the two
            // waits in the same frame, one by turning true and the other by turning false.
            bool open = false;
            var until = host.StartRoutine(host.Waits(new WaitUntil(() => open)));
            var whileClosed = host.StartRoutine(host.Waits(new WaitWhile(() => !open)));
            world.Step();
            Assert.False(until.isDone || whileClosed.isDone);
            open = true;
            world.Step();
            Assert.True(until.isDone && whileClosed.isDone);
        }

        [Fact]
        public void NestedEnumeratorsRunInlineAndAYieldedRoutineIsWaitedFor()
        {
            var (world, host) = Setup();
            using var _ = world;
            var order = new List<string>();
            IEnumerator Inner()
            {
                order.Add("inner " + Time.frameCount);
                yield return null;
                order.Add("inner resumed " + Time.frameCount);
            }

            IEnumerator Outer()
            {
                order.Add("outer " + Time.frameCount);
                // A yielded enumerator runs as part of the outer routine: it starts in the same
                // frame, and the outer body goes on in the very frame in which it ends.
                yield return Inner();
                order.Add("outer after inner " + Time.frameCount);
                // A started routine is separate. Its first step runs at once in frame 2 and it
                // ends in frame 3, but the outer routine only goes on in frame 4, one frame later
                // than with the inline form.
                yield return host.StartRoutine(Inner());
                order.Add("outer after routine " + Time.frameCount);
            }

            host.StartRoutine(Outer());
            world.StepFrames(4);

            Assert.Equal(
                new[] { "outer 1", "inner 1", "inner resumed 2", "outer after inner 2", "inner 2", "inner resumed 3", "outer after routine 4" },
                order);
        }

        [Fact]
        public void RoutinesStopWithTheirHostOrOnRequest()
        {
            var (world, host) = Setup();
            using var _ = world;
            // A hundred yields far outlast the test, so isDone can only turn true because the
            // routine was stopped.
            var a = host.StartRoutine(host.Waits(null, times: 100));
            var b = host.StartRoutine(host.Waits(null, times: 100));
            host.StopRoutine(a);
            Assert.True(a.isDone);
            Assert.False(b.isDone);

            // Disabling the host ends its routines immediately, without a world step, and a
            // disabled host refuses to start new ones.
            host.enabled = false;
            Assert.True(b.isDone);
            Assert.Throws<InvalidOperationException>(() => host.StartRoutine(host.Waits(null)));

            host.enabled = true;
            var c = host.StartRoutine(host.Waits(null, times: 100));
            var d = host.StartRoutine(host.Waits(null, times: 100));
            host.StopAllRoutines();
            Assert.True(c.isDone && d.isDone);

            var e = host.StartRoutine(host.Waits(null, times: 100));
            // Cleared so that the final check proves two things: destroying the host calls
            // OnDisable once, and the next frame neither updates it nor resumes its routine.
            host.log.Clear();
            EngineObject.DestroyImmediate(host.sceneObject);
            Assert.True(e.isDone);
            world.Step();
            Assert.Equal(new[] { "OnDisable" }, host.log);
        }

        [Fact]
        public void AnExceptionInsideARoutineIsLoggedAndEndsOnlyThatRoutine()
        {
            var (world, host) = Setup();
            using var _ = world;
            IEnumerator Failing()
            {
                // Yielding first moves the exception into a later frame, where it is thrown inside
                // the world's step and not inside StartRoutine.
                yield return null;
                throw new InvalidOperationException("routine broke");
            }

            var failing = host.StartRoutine(Failing());
            var healthy = host.StartRoutine(host.Waits(null, times: 3));
            // Announced before the frames that produce it. The healthy routine logs steps in
            // frames 1, 2 and 3, so "done 4" shows that it kept running after the other one failed
            // in frame 2.
            world.ExpectLog(LogLevel.Exception, "routine broke");
            world.StepFrames(3);

            Assert.True(failing.isDone);
            Assert.Contains("done 4", host.log);
        }
    }
}
