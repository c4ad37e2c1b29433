/*
 * Pins down the order in which components are awoken, enabled, started, updated and destroyed, and
 * how the test world treats logged errors. Most tests open a TestWorld, call CallLog.Begin, attach
 * Recorder components and then compare the list with the exact calls expected. Begin returns the
 * live list, so clearing it between phases leaves just the calls of the next phase. Recorder lines
 * start with the object's name, and its onUpdate hook lets a test spawn, destroy or throw in the
 * middle of a frame. The last test uses its own small components instead, because logging would
 * allocate.
 */
using System;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests.Core
{
    public class LifecycleTests
    {
        [Fact]
        public void AwakeAndOnEnableRunInsideAddComponentAndStartRunsBeforeTheFirstUpdate()
        {
            using var world = new TestWorld();
            var log = CallLog.Begin();
            var obj = new SceneObject("A");
            obj.AddComponent<Recorder>();
            // Checked before any step: both calls have run by the time AddComponent returns.
            Assert.Equal(new[] { "A.Awake", "A.OnEnable" }, log);

            log.Clear();
            world.Step(0.01f);
            Assert.Equal(new[] { "A.Start", "A.Update", "A.LateUpdate" }, log);

            log.Clear();
            // The second frame shows that Start ran once only.
            world.Step(0.01f);
            Assert.Equal(new[] { "A.Update", "A.LateUpdate" }, log);
        }

        [Fact]
        public void AnObjectCreatedInactiveIsAwokenOnlyWhenItFirstBecomesActiveInTheHierarchy()
        {
            using var world = new TestWorld();
            var log = CallLog.Begin();
            var parent = new SceneObject("P");
            // The parent is switched off before the child gets its component; otherwise
            // AddComponent would awaken it on the spot.
            parent.SetActive(false);
            var child = new SceneObject("C");
            child.transform.SetParent(parent.transform);
            child.AddComponent<Recorder>();
            world.Step();
            Assert.Empty(log);
            // The child's own flag is still on, but being active in the hierarchy also needs its
            // parent to be active.
            Assert.False(child.activeInHierarchy);
            Assert.True(child.activeSelf);

            parent.SetActive(true);
            // Activation runs both calls at once, without waiting for a step.
            Assert.Equal(new[] { "C.Awake", "C.OnEnable" }, log);

            log.Clear();
            parent.SetActive(false);
            parent.SetActive(true);
            world.Step();
            // Awake is not repeated on the second activation. Start was still owed, since no frame
            // had run since the first one, and comes after the new OnEnable.
            Assert.Equal(new[] { "C.OnDisable", "C.OnEnable", "C.Start", "C.Update", "C.LateUpdate" }, log);
        }

        [Fact]
        public void ADisabledComponentIsAwokenButNotEnabledOrStartedUntilEnabled()
        {
            using var world = new TestWorld();
            var log = CallLog.Begin();
            var obj = new SceneObject("A");
            // The object is inactive while the component is added, which leaves room to disable it
            // first. On an active object OnEnable would run inside AddComponent.
            obj.SetActive(false);
            var recorder = obj.AddComponent<Recorder>();
            recorder.enabled = false;
            obj.SetActive(true);
            world.Step();
            Assert.Equal(new[] { "A.Awake" }, log);
            Assert.False(recorder.isActiveAndEnabled);

            log.Clear();
            // OnEnable follows from setting the flag, Start waits for the step, and OnDisable
            // again comes straight from the flag.
            recorder.enabled = true;
            world.Step();
            recorder.enabled = false;
            Assert.Equal(new[] { "A.OnEnable", "A.Start", "A.Update", "A.LateUpdate", "A.OnDisable" }, log);
        }

        [Fact]
        public void AComponentAddedDuringUpdateIsStartedAndFirstUpdatedInTheNextFrame()
        {
            using var world = new TestWorld();
            var log = CallLog.Begin();
            var spawner = new SceneObject("S").AddComponent<Recorder>();
            spawner.onUpdate = self =>
            {
                // The hook removes itself so that it spawns one object; left in place it would
                // spawn another in the next frame and upset the second list.
                self.onUpdate = null;
                new SceneObject("N").AddComponent<Recorder>();
            };

            world.Step();
            // N is awoken in the middle of S's update but gets neither Start nor LateUpdate in
            // this frame.
            Assert.Equal(new[] { "S.Awake", "S.OnEnable", "S.Start", "S.Update", "N.Awake", "N.OnEnable", "S.LateUpdate" }, log);

            log.Clear();
            world.Step();
            // Start calls come before all updates of the frame, so N starts ahead of S.Update
            // although it was created later.
            Assert.Equal(new[] { "N.Start", "S.Update", "N.Update", "S.LateUpdate", "N.LateUpdate" }, log);
        }

        [Fact]
        public void DestroyingAnObjectDisablesItsWholeSubtreeBeforeDestroyingIt()
        {
            using var world = new TestWorld();
            var root = new SceneObject("R");
            root.AddComponent<Recorder>();
            var child = new SceneObject("C");
            child.transform.SetParent(root.transform);
            var childRecorder = child.AddComponent<Recorder>();
            // The log begins after the objects are built, so it holds only the calls made by the
            // destruction.
            var log = CallLog.Begin();

            EngineObject.DestroyImmediate(root);

            // There are two passes, parent before child in both. When the first OnDestroy runs,
            // the whole subtree is already disabled.
            Assert.Equal(new[] { "R.OnDisable", "C.OnDisable", "R.OnDestroy", "C.OnDestroy" }, log);
            Assert.False(EngineObject.Alive(root));
            Assert.False(EngineObject.Alive(child));
            Assert.False(EngineObject.Alive(childRecorder));
            Assert.Empty(SceneManager.activeScene.GetRootObjects());
        }

        [Fact]
        public void DeferredDestroyWaitsForTheEndOfTheFrameWhileImmediateDestroyIsAtOnce()
        {
            using var world = new TestWorld();
            var log = CallLog.Begin();
            var parent = new SceneObject("P");
            var late = new SceneObject("L");
            late.transform.SetParent(parent.transform);
            var lateRecorder = late.AddComponent<Recorder>();
            var now = new SceneObject("I");
            now.transform.SetParent(parent.transform);
            // This frame gets Start out of the way, so the next list shows only the frame with the
            // destruction.
            world.Step();

            log.Clear();
            // Requested in the middle of Update, the destruction still lets LateUpdate of the same
            // frame run.
            lateRecorder.onUpdate = self => EngineObject.Destroy(self.sceneObject);
            world.Step();
            Assert.Equal(new[] { "L.Update", "L.LateUpdate", "L.OnDisable", "L.OnDestroy" }, log);
            Assert.False(EngineObject.Alive(late));
            Assert.Equal(1, parent.transform.childCount);

            EngineObject.DestroyImmediate(now);
            Assert.Equal(0, parent.transform.childCount);
            Assert.True(now.isDestroyed);
        }

        [Fact]
        public void DestroyingAComponentLeavesItsObjectAndOtherComponents()
        {
            using var world = new TestWorld();
            var obj = new SceneObject("A");
            var first = obj.AddComponent<Recorder>();
            var second = obj.AddComponent<Recorder>();
            var log = CallLog.Begin();

            EngineObject.Destroy(first);
            // Outside a frame Destroy is deferred as well: the component can still be found, and
            // it runs through the whole next frame, Start included.
            Assert.Same(first, obj.GetComponent<Recorder>());
            world.Step();

            Assert.Equal(new[] { "A.Start", "A.Start", "A.Update", "A.Update", "A.LateUpdate", "A.LateUpdate", "A.OnDisable", "A.OnDestroy" }, log);
            // Both recorders write the same name, so the log cannot tell which one went. This
            // lookup can.
            Assert.Same(second, obj.GetComponent<Recorder>());
            Assert.True(EngineObject.Alive(obj));
            // A transform cannot be destroyed apart from its object; the attempt throws at the
            // call instead of being deferred.
            Assert.Throws<InvalidOperationException>(() => EngineObject.Destroy(obj.transform));
        }

        [Fact]
        public void AnExceptionInOneUpdateIsLoggedAndTheFrameLoopGoesOn()
        {
            // Held without "using" because disposal is part of the test and comes after the last
            // expectation.
            var world = new TestWorld();
            var log = CallLog.Begin();
            var failing = new SceneObject("F").AddComponent<Recorder>();
            failing.onUpdate = _ => throw new InvalidOperationException("broken part");
            new SceneObject("B").AddComponent<Recorder>();

            world.Step();
            // B is updated after F has thrown, and F itself still gets its LateUpdate, so one
            // failing call skips nothing else in the frame.
            Assert.Contains("B.Update", log);
            Assert.Contains("F.LateUpdate", log);
            Assert.Contains(world.logged, e => e.Level == LogLevel.Exception && e.Message.Contains("broken part"));

            // The step that first logged the exception returned normally; it is the next one that
            // throws, with the component's own exception inside.
            var failure = Assert.Throws<UnexpectedLogException>(() => world.Step());
            Assert.IsType<InvalidOperationException>(failure.InnerException);

            // The failure was reported once; the loop still runs and each new throw is caught again.
            world.ExpectLog(LogLevel.Exception, "broken part");
            log.Clear();
            world.Step();
            Assert.Equal(new[] { "F.Update", "B.Update", "F.LateUpdate", "B.LateUpdate" }, log);
            // Must come before Dispose, which fails on exceptions that no expectation has
            // answered.
            world.ExpectLog(LogLevel.Exception, "broken part");
            world.Dispose();
        }

        [Fact]
        public void UnexpectedErrorsFailAtDisposalAndExpectedOnesDoNot()
        {
            var world = new TestWorld();
            Log.Error("lost the thread");
            // Disposal is the last chance to notice an error when no step follows it.
            Assert.Throws<UnexpectedLogException>(() => world.Dispose());

            using var other = new TestWorld();
            other.ExpectLog(LogLevel.Error, "disk full");
            // The expected text needs to be only a part of the line: "disk full" matches "write
            // failed: disk full".
            Log.Error("write failed: disk full");
            Log.Warning("warnings never fail a test");
            other.Step();
        }

        [Fact]
        public void AnExpectedLineThatNeverArrivesFailsAtDisposal()
        {
            var world = new TestWorld();
            world.ExpectLog(LogLevel.Error, "disk full");
            world.ExpectLog(LogLevel.Warning, "no parameter");
            Log.Error("write failed: disk full");
            var failure = Assert.Throws<MissingLogException>(() => world.Dispose());
            // Only the expectation left open is listed; the one for the error was answered.
            Assert.Equal(new[] { (LogLevel.Warning, "no parameter") }, failure.missing);
            // The message also quotes what was logged, so a near miss in the wording is easy to
            // spot.
            Assert.Contains("write failed: disk full", failure.Message);
        }

        [Fact]
        public void EachLoggedLineAnswersOneExpectationOfItsOwnLevel()
        {
            // Announced before or after it arrives, a warning can be expected as well as an error.
            using (var world = new TestWorld())
            {
                Log.Warning("no parameter called Jump");
                world.ExpectLog(LogLevel.Warning, "no parameter");
                world.ExpectLog(LogLevel.Error, "disk full");
                Log.Error("disk full");
            }

            // One line and two expectations: the line answers the first, and the second is left
            // missing.
            var twice = new TestWorld();
            Log.Error("disk full");
            twice.ExpectLog(LogLevel.Error, "disk full");
            twice.ExpectLog(LogLevel.Error, "disk full");
            Assert.Throws<MissingLogException>(() => twice.Dispose());

            var wrongLevel = new TestWorld();
            // The text matches but the level does not. The error is then unexpected and the
            // expectation unanswered at the same time, and the unexpected line is what gets
            // thrown.
            wrongLevel.ExpectLog(LogLevel.Exception, "disk full");
            Log.Error("disk full");
            Assert.Throws<UnexpectedLogException>(() => wrongLevel.Dispose());
        }

        [Fact]
        public void PauseAndQuitReachEveryLiveComponentAndQuitRaisesQuittingAfterwards()
        {
            using var world = new TestWorld();
            var log = CallLog.Begin();
            new SceneObject("A").AddComponent<Recorder>();
            var hidden = new SceneObject("H");
            // Switched off before the component is added, so H is not awoken and must receive
            // neither pause nor quit.
            hidden.SetActive(false);
            hidden.AddComponent<Recorder>();
            // Writes into the same list as the recorders, so its place relative to
            // OnApplicationQuit can be checked.
            world.world.quitting += () => log.Add("quitting");
            log.Clear();

            world.world.SetApplicationPaused(true);
            // Pausing twice reports one change, and a second Quit does nothing.
            world.world.SetApplicationPaused(true);
            world.world.SetApplicationPaused(false);
            world.world.Quit();
            world.world.Quit();

            Assert.Equal(new[] { "A.OnApplicationPause(True)", "A.OnApplicationPause(False)", "A.OnApplicationQuit", "quitting" }, log);
        }

        [Fact]
        public void ASteadyFrameOfManyComponentsAllocatesNothing()
        {
            using var world = new TestWorld();
            var root = new SceneObject("root");
            // These components override no callbacks, so they show whether mere presence costs
            // memory per frame.
            for (int i = 0; i < 2000; i++)
            {
                var obj = new SceneObject("idle");
                obj.transform.SetParent(root.transform);
                obj.AddComponent<Idle>();
            }

            var busy = new Busy[100];
            for (int i = 0; i < busy.Length; i++)
            {
                busy[i] = new SceneObject("busy").AddComponent<Busy>();
            }

            // Lets Start and other first-frame work finish before the measurement begins.
            world.StepFrames(3);
            // Counts allocations of this thread only, so tests running in parallel on other
            // threads do not disturb the figure.
            long before = GC.GetAllocatedBytesForCurrentThread();
            world.StepFrames(20, 0.05f);
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            // Checked before the assertions below, though the count was already taken, so their
            // own allocations do not matter.
            Assert.Equal(0, allocated);
            // 3 warm-up frames plus 20 measured ones make 23 updates, which proves the loop did
            // run the components.
            Assert.All(busy, b => Assert.Equal(23, b.updates));
            // The 20 measured frames cover 1 second, so 40 is an average of two fixed updates for
            // each frame of 0.05 seconds.
            Assert.All(busy, b => Assert.True(b.fixedUpdates >= 40));
        }

        private sealed class Idle : Component
        {
        }

        /// <summary>
        /// Only counts in integers, so the component adds no allocations of its own to the
        /// measurement.
        /// </summary>
        private sealed class Busy : Component
        {
            public int updates;
            public int fixedUpdates;

            protected override void Update() => updates++;

            protected override void FixedUpdate() => fixedUpdates++;
        }
    }
}
