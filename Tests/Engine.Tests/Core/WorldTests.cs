/*
 * Checks the order of work within a frame, which World is current, and how the static Screen class
 * reflects the current world's screen. Hooks, a world system, and Stepper, a component, write to
 * one shared list, so the order of their callbacks can be compared across both kinds. TestWorld
 * makes its own world current and exposes it as world.world, where tests add systems or change
 * screen values.
 */
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests.Core
{
    public class WorldTests
    {
        /// <summary>
        /// Two hooks log extra state: the touch count shows that input is in place by EarlyUpdate,
        /// and the Alive result shows whether the destroyed object can still be found when Draw
        /// runs.
        /// </summary>
        private sealed class Hooks : IWorldSystem
        {
            public readonly List<string> log = new();

            public void EarlyUpdate() => log.Add("EarlyUpdate touches=" + Pellgrove.Engine.Input.touchCount);

            public void PhysicsStep() => log.Add("PhysicsStep");

            public void LateFrame() => log.Add("LateFrame");

            public void Draw() => log.Add("Draw alive=" + EngineObject.Alive(SceneObject.Find("Doomed")));
        }

        private sealed class Stepper : Component
        {
            public List<string> log = null!;

            protected override void FixedUpdate() => log.Add("FixedUpdate");

            protected override void Update() => log.Add("Update");

            protected override void LateUpdate() => log.Add("LateUpdate");
        }

        [Fact]
        public void SystemHooksRunAtTheirPointsOfTheFrame()
        {
            using var world = new TestWorld();
            var hooks = new Hooks();
            world.world.AddSystem(hooks);
            var obj = new SceneObject("Doomed");
            // Keeps the object inactive while the component is added, so log is set before a
            // Stepper callback could use it.
            obj.SetActive(false);
            obj.AddComponent<Stepper>().log = hooks.log;
            obj.SetActive(true);
            // Destroy takes effect later: the object still gets its FixedUpdate, Update and
            // LateUpdate in this frame and is gone by Draw.
            EngineObject.Destroy(obj);
            world.input.InjectTouch(0, TouchPhase.Began, Vector2.Zero);
            // Equals the length of the step below, so the frame holds one fixed step.
            Time.fixedDeltaTime = 0.02f;

            world.Step(0.02f);

            Assert.Equal(
                new[] { "EarlyUpdate touches=1", "FixedUpdate", "PhysicsStep", "Update", "LateUpdate", "LateFrame", "Draw alive=False" },
                hooks.log);
        }

        [Fact]
        public void TheCurrentWorldIsTheOneMadeCurrentHereAndSteppingMakesItCurrentMeanwhile()
        {
            using var outer = new TestWorld();
            // Creating a world does not make it current. MakeCurrent does, until the value it
            // returns is disposed.
            var other = new World(new ManualClock());
            Assert.Same(outer.world, World.Current);
            using (other.MakeCurrent())
            {
                Assert.Same(other, World.Current);
                new SceneObject("In other");
            }

            Assert.Same(outer.world, World.Current);
            Assert.Null(SceneObject.Find("In other"));
            other.Step(0.1f);
            // Time reads the current world, which is the outer one again and has not been stepped,
            // while the other world has counted its own frame.
            Assert.Equal(0, Time.frameCount);
            Assert.Equal(1, other.time.frameCount);
            other.Dispose();
        }

        [Fact]
        public void TheScreenHasThePhoneSizeOfATestWorldAndAKnownRefreshRate()
        {
            using var world = new TestWorld();
            Assert.Equal((1080, 1920), (Screen.width, Screen.height));
            world.world.screen.refreshRate = 0;
            // A rate of 0 reads as 60, while 144 is passed through unchanged.
            Assert.Equal(60, Screen.refreshRate);
            world.world.screen.refreshRate = 144;
            Assert.Equal(144, Screen.refreshRate);
            Screen.sleepTimeout = SleepTimeout.NeverSleep;
            Assert.Equal(-1, world.world.screen.sleepTimeout);
        }
    }
}
