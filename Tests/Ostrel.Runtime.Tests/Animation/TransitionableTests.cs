/*
 * Checks two animation components frame by frame: a TransitionableObject, which plays an in group
 * and an out group of loopables and then removes its object, and a SmoothDestinationAnimation,
 * which glides towards a target. Each test opens its own TestWorld, builds objects in it and moves
 * time on only through Step or StepFrames, so the expected values follow from the frame lengths
 * passed in. Loop and Glider supply the configured animations that the tests drive.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Animation.Transitionable;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Tests.Support;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Animation
{
    public class TransitionableTests
    {
        /// <summary>
        /// Starts inactive, so the recorded value moves only once the transitionable starts the
        /// animation. That value is elapsed time over duration: one 0.1 s frame of a 0.5 s loop
        /// records 0.2.
        /// </summary>
        private static RecordingAnimation Loop(SceneObject host, float duration) =>
            Build.Add<RecordingAnimation>(host, a =>
            {
                a.duration = duration;
                a.timeScaling = TimeScaling.Unscaled;
                a.initialState = Loopable.State.Inactive;
            });

        [Fact]
        public void GoingOutRightAfterComingInResetsTheInGroupAndRemovesTheObjectWhenTheOutGroupEnds()
        {
            using var world = new TestWorld();
            // Added before its animations, so its frame step would come before theirs.
            var marker = new SceneObject("marker");
            var transitionable = marker.AddComponent<TransitionableObject>();
            var comeIn = Loop(marker, 0.5f);
            var goOut = Loop(marker, 0.3f);
            transitionable.inLoopables.loopables = new Loopable[] { comeIn };
            transitionable.outLoopables.loopables = new Loopable[] { goOut };

            transitionable.AnimateIn();
            world.Step(0.1f);
            Assert.Equal(0.2f, comeIn.Last!.Value, 4);
            // No frame runs between this call and the asserts, so the reset of the in group and
            // the start of the out group must both happen inside AnimateOut.
            transitionable.AnimateOut();
            Assert.Equal(0f, comeIn.Last);
            Assert.Equal(0f, goOut.Last);
            Assert.Equal(Loopable.State.Inactive, comeIn.CurrentState);

            // Two frames cover 0.2 s of the 0.3 s out animation, so the object must survive them;
            // the third reaches the end and must remove it in that same frame.
            world.StepFrames(2, 0.1f);
            Assert.True(EngineObject.Alive(marker));
            Assert.Equal(0.2f / 0.3f, goOut.Last!.Value, 4);
            world.Step(0.1f);
            Assert.False(EngineObject.Alive(marker));
            Assert.Equal(0f, comeIn.Last);
        }

        [Fact]
        public void AnObjectWithoutOutAnimationsIsNeverRemovedThisWay()
        {
            using var world = new TestWorld();
            var transitionable = new SceneObject("marker").AddComponent<TransitionableObject>();
            transitionable.AnimateOut();
            world.StepFrames(3);
            Assert.True(EngineObject.Alive(transitionable));
            // Removal takes effect on the next step: the object is still alive right after the
            // call and gone one frame later.
            transitionable.RemoveImmediately();
            Assert.True(EngineObject.Alive(transitionable));
            world.Step();
            Assert.False(EngineObject.Alive(transitionable));
        }

        private static SmoothDestinationAnimation Glider(Axes axes, float tolerance) =>
            Build.Add<SmoothDestinationAnimation>("glider", g =>
            {
                g.affectedAxes = axes;
                g.smoothTime = 0.1f;
                g.timeScaling = TimeScaling.Menus;
                g.deviationTolerance = tolerance;
            });

        /// <summary>
        /// The target is at (5, 9, 9) and an axis left out keeps the glider's own coordinate, so YZ
        /// gives the destination (0, 9, 9).
        /// </summary>
        [Theory]
        [InlineData(Axes.X, 5f, 0f, 0f)]
        [InlineData(Axes.YZ, 0f, 9f, 9f)]
        [InlineData(Axes.XYZ, 5f, 9f, 9f)]
        public void AGlideMovesOnlyTheChosenAxesAndStopsWithinTolerance(Axes axes, float x, float y, float z)
        {
            using var world = new TestWorld();
            var glider = Glider(axes, 0.05f);
            var target = Build.Object("target", new Vector3(5f, 9f, 9f));
            glider.SetDestination(target, false);
            Assert.Equal(new Vector3(x, y, z), glider.Destination);
            world.StepFrames(60);
            Assert.False(glider.Live);
            var position = glider.transform.position;
            Assert.InRange(Vector3.Distance(position, glider.Destination), 0f, 0.05f);
            // Ending within tolerance does not snap the glider onto its destination; a small gap
            // of at most 0.05 remains.
            Assert.NotEqual(glider.Destination, position);
        }

        [Fact]
        public void AGlideCanFinishAtOnceAndWaitsWhileItsClockIsPaused()
        {
            using var world = new TestWorld();
            var target = Build.Object("target", new Vector3(5f, 9f, 9f));
            var glider = Glider(Axes.X, 0f);
            // Passing true places the glider in the call itself, without a frame, and leaves it
            // not live. X comes from the target while Y and Z stay 0.
            glider.SetDestination(target, true);
            Assert.Equal(new Vector3(5f, 0f, 0f), glider.transform.position);
            Assert.False(glider.Live);

            target.position = new Vector3(-5f, 0f, 0f);
            glider.SetDestination(target, false);
            // The clock is switched after the glide has begun, so the glider has to follow the
            // current timeScaling value. With a time scale of 0 it neither moves nor ends.
            glider.timeScaling = TimeScaling.Scaled;
            Time.timeScale = 0f;
            world.StepFrames(10);
            Assert.Equal(new Vector3(5f, 0f, 0f), glider.transform.position);
            Assert.True(glider.Live);
        }

        /// <summary>
        /// Zero tolerance means that being close does not end a glide: after 30 frames it is within
        /// 0.01 of the target and still live.
        /// </summary>
        [Fact]
        public void WithoutToleranceAGlideStaysLiveUntilItLandsExactly()
        {
            using var world = new TestWorld();
            var glider = Glider(Axes.X, 0f);
            glider.SetDestination(Build.Object("target", new Vector3(1f, 0f, 0f)), false);
            world.StepFrames(30);
            Assert.True(glider.Live);
            Assert.InRange(glider.transform.position.X, 0.99f, 1f);

            // Long frames land it exactly on the destination, which ends the glide.
            var landing = Glider(Axes.X, 0f);
            landing.SetDestination(Build.Object("far target", new Vector3(1f, 0f, 0f)), false);
            // Each 0.3 s frame spans three times the 0.1 s smooth time.
            world.StepFrames(10, 0.3f);
            Assert.Equal(1f, landing.transform.position.X);
            Assert.False(landing.Live);
        }
    }
}
