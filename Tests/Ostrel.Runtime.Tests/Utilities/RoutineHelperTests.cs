/*
 * Checks small timing and scene helpers: delayed actions, scaled waits, once-only guards, and
 * components that toggle, remember, pin or render their objects. Each test opens a TestWorld and
 * steps it by hand, so actions fall due only when the test advances time. Counters raised by the
 * actions show both that nothing runs early and that nothing runs twice. The time layers are set
 * through the static TimeScales, so their order and the moment of each change matter to the
 * result.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Utilities.Async;
using Pellgrove.Ostrel.Runtime.Utilities.Memory;
using Pellgrove.Ostrel.Runtime.Utilities.Optimization;
using Pellgrove.Ostrel.Runtime.Utilities.Positioning;
using Pellgrove.Ostrel.Runtime.Utilities.Scenes;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Utilities
{
    public sealed class RoutineHelperTests
    {
        /// <summary>
        /// Has no behaviour; the routines need a component to be started on, and this is the
        /// plainest one.
        /// </summary>
        private sealed class Host : Component
        {
        }

        /// <summary>
        /// For zero frames the loop is skipped and the count must already be 1, so the action runs
        /// inside the call. For three, it must still be 0 before each of the three steps.
        /// </summary>
        [Theory]
        [InlineData(0, 0)]
        [InlineData(1, 1)]
        [InlineData(3, 3)]
        public void After_frames_runs_the_action_once_that_many_frames_later(int frames, int framesUntilRun)
        {
            using var world = new TestWorld();
            var host = new SceneObject().AddComponent<Host>();
            int runs = 0;

            Routines.AfterFrames(host, frames, () => runs++);

            for (int i = 0; i < framesUntilRun; i++)
            {
                Assert.Equal(0, runs);
                world.Step();
            }

            Assert.Equal(1, runs);
            // Further frames would reveal an action that repeats.
            world.StepFrames(5);
            Assert.Equal(1, runs);
        }

        [Fact]
        public void A_scaled_wait_counts_its_layers_delta_at_each_poll()
        {
            using var world = new TestWorld();
            var wait = new WaitForScaledSeconds(1f, TimeScaling.Menus);

            // Each read of keepWaiting adds the layer's current delta, so it is read once per
            // step: 0.4, 0.8, then 1.2, which passes the one second. A second read in a frame
            // would count that frame twice.
            world.Step(0.4f);
            Assert.True(wait.keepWaiting);
            world.Step(0.4f);
            Assert.True(wait.keepWaiting);
            world.Step(0.4f);
            Assert.False(wait.keepWaiting);
        }

        [Fact]
        public void Delays_run_once_after_their_time_and_a_paused_layer_holds_them()
        {
            using var world = new TestWorld();
            var host = new SceneObject().AddComponent<Host>();
            int scaled = 0;
            int layered = 0;
            int paused = 0;
            TimeScales.Set(TimeScaling.Menus, 0f);

            Routines.Delay(host, 0.5f, () => scaled++);
            Routines.DelayScaled(host, 0.5f, TimeScaling.DebugMenu, () => layered++);
            Routines.DelayScaled(host, 0.5f, TimeScaling.GameEffects, () => paused++);
            // Two frames make 0.4 seconds, just short of the half-second delay.
            world.StepFrames(2, 0.2f);
            Assert.Equal((0, 0), (scaled, layered));
            world.StepFrames(20, 0.2f);

            // The menus layer also holds the engine's scaled time; the debug menu's layer comes before it.
            Assert.Equal((0, 1, 0), (scaled, layered, paused));
            // Time spent paused is not credited: the held delays start counting here, so 0.4
            // seconds later they are still waiting, and only the longer run completes them.
            TimeScales.Set(TimeScaling.Menus, 1f);
            world.StepFrames(2, 0.2f);
            Assert.Equal((0, 1, 0), (scaled, layered, paused));
            world.StepFrames(20, 0.2f);
            Assert.Equal((1, 1, 1), (scaled, layered, paused));
        }

        [Fact]
        public void Physics_step_actions_run_at_the_next_physics_step()
        {
            using var world = new TestWorld();
            var host = new SceneObject().AddComponent<Host>();
            int runs = 0;

            Routines.AtPhysicsStep(host, () => runs++);
            Assert.Equal(0, runs);
            // The action did not run in the call; 0.15 seconds of frames is enough to include a
            // physics step, and later ones must not run it again.
            world.StepFrames(3, 0.05f);

            Assert.Equal(1, runs);
        }

        [Fact]
        public void Once_actions_answer_true_once_and_per_frame_actions_once_a_frame()
        {
            using var world = new TestWorld();
            var once = new OnceAction();
            var perFrame = new OncePerFrameAction();

            // Array elements are evaluated from left to right, so these are three successive calls
            // within one frame.
            Assert.Equal(new[] { true, false, false }, new[] { once.Should(), once.Should(), once.Should() });
            Assert.Equal(new[] { true, false, false }, new[] { perFrame.Should(), perFrame.Should(), perFrame.Should() });
            // A new frame renews the per-frame guard, while the other one stays spent.
            world.Step();
            Assert.Equal(new[] { true, false }, new[] { perFrame.Should(), perFrame.Should() });
            Assert.False(once.Should());
        }

        [Fact]
        public void Small_behaviours_toggle_restore_and_pin_their_objects()
        {
            using var world = new TestWorld();
            var a = new SceneObject("A");
            var b = new SceneObject("B");
            var holder = new SceneObject("Holder");
            holder.SetActive(false);
            var toggled = holder.AddComponent<ToggledChildren>();
            toggled.objects = new[] { a, b };
            var memory = holder.AddComponent<OriginalTransformMemory>();
            var pinned = holder.AddComponent<FixedWorldPosition>();
            pinned.worldPosition = new Vector3(0, 5, 0);
            // Must come before activation, since this is the placement that the memory is expected
            // to restore.
            holder.transform.localPosition = new Vector3(1, 2, 3);

            holder.SetActive(true);
            // Switching the holder on turns the listed objects off, though both were created
            // active.
            Assert.False(a.activeSelf || b.activeSelf);

            toggled.ToggleActive(true);
            Assert.True(a.activeSelf && b.activeSelf);
            world.Step();
            Assert.Equal(new Vector3(0, 5, 0), holder.transform.position);
            // Checked without another step, because the pin moves the holder as frames run.
            memory.ResetTransform();
            Assert.Equal(new Vector3(1, 2, 3), holder.transform.localPosition);
        }

        [Fact]
        public void Renderers_authored_off_come_on_at_creation()
        {
            using var world = new TestWorld();
            var holder = new SceneObject("Rock");
            holder.SetActive(false);
            var renderer = holder.AddComponent<MeshRenderer>();
            renderer.enabled = false;
            holder.AddComponent<RenderAtCreation>();
            holder.SetActive(true);
            Assert.True(renderer.enabled);

            // The expected log is announced first: Bare is live, so its component wakes, and
            // complains, while it is being added.
            world.ExpectLog(LogLevel.Exception, "Expected Bare to have MeshRenderer component");
            new SceneObject("Bare").AddComponent<RenderAtCreation>();
        }
    }
}
