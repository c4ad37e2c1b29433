/*
 * Scroll behaviour is checked end to end: touches are injected into a TestWorld, frames are
 * stepped, and the content's anchored position and the velocity are read back. Each test builds
 * its view with MakeScrollView, steps once before acting on it, then drives it through Drag or by
 * calling the ScrollRect directly. With the view 400 high, the scroll range is the content height
 * minus 400, and positions run from 0 at the top of the list to that range at its bottom. Injected
 * input takes effect only when the world steps, so each touch phase gets a frame of its own.
 */
using System;
using System.Numerics;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests.UI
{
    public class ScrollRectTests
    {
        /// <summary>
        /// Half of the 1080×1920 reference resolution set in UiFixture.Canvas, so a press here
        /// lands in the middle of the view.
        /// </summary>
        private static readonly Vector2 Centre = new(540, 960);

        /// <summary>A 400×400 vertical scroll view at the screen's centre over content of the given height, anchored at its top.</summary>
        private static ScrollRect MakeScrollView(float contentHeight, ScrollRect.MovementType movement)
        {
            var canvas = UiFixture.Canvas();
            var view = UiFixture.Box(canvas.transform, "View", Vector2.Zero, new Vector2(400, 400));
            view.sceneObject.AddComponent<RectMask>();
            // Anchors and pivot both sit on the top edge, so anchoredPosition.Y is 0 at the start
            // of the list and grows as the content moves up. The zero width delta makes the
            // content as wide as the view.
            var content = UiFixture.Rect(view.rectTransform, "Content", new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, new Vector2(0, contentHeight));
            var scroll = view.sceneObject.AddComponent<ScrollRect>();
            scroll.content = content;
            scroll.horizontal = false;
            scroll.movementType = movement;
            return scroll;
        }

        /// <summary>Presses at the centre, moves by <paramref name="step"/> per frame, and lets go where it ended.</summary>
        private static void Drag(TestWorld world, Vector2 step, int frames, bool release = true)
        {
            var at = Centre;
            world.input.InjectTouch(0, TouchPhase.Began, at);
            world.Step();
            for (int i = 0; i < frames; i++)
            {
                at += step;
                world.input.InjectTouch(0, TouchPhase.Moved, at);
                world.Step();
            }

            // Passing release: false leaves the finger down, so a test can read the position while
            // the content is still held; the caller must then inject the Ended touch itself.
            if (release)
            {
                world.input.InjectTouch(0, TouchPhase.Ended, at);
                world.Step();
            }
        }

        [Fact]
        public void ClampedContentStopsAtBothEnds()
        {
            using var world = new TestWorld();
            var scroll = MakeScrollView(1000, ScrollRect.MovementType.Clamped);
            world.Step();

            // The finger travels 20 × 100 = 2000 units, far beyond the range of 1000 - 400 = 600,
            // so only clamping can give the exact end position. Normalized position is 0 at the
            // bottom and 1 at the top.
            Drag(world, new Vector2(0, 100), 20);
            world.StepFrames(60);
            Assert.Equal(600f, scroll.content.anchoredPosition.Y, 2);
            Assert.Equal(0f, scroll.verticalNormalizedPosition, 3);

            Drag(world, new Vector2(0, -100), 20);
            world.StepFrames(60);
            Assert.Equal(0f, scroll.content.anchoredPosition.Y, 2);
            Assert.Equal(1f, scroll.verticalNormalizedPosition, 3);
        }

        [Fact]
        public void ElasticContentStretchesPastItsEndAndSpringsBack()
        {
            using var world = new TestWorld();
            var scroll = MakeScrollView(1000, ScrollRect.MovementType.Elastic);
            world.Step();

            Drag(world, new Vector2(0, -20), 10, release: false);
            float pulled = scroll.content.anchoredPosition.Y;
            // The finger has moved 200 units past the top, but the content must lag behind it:
            // past the end it follows by less than the full distance.
            Assert.InRange(pulled, -190f, -20f);
            // Same point as the last move (10 × -20 = -200), so the release adds no movement.
            world.input.InjectTouch(0, TouchPhase.Ended, Centre + new Vector2(0, -200));
            world.Step();

            world.StepFrames(10);
            float halfway = scroll.content.anchoredPosition.Y;
            // Ten frames on, the content must have come back by at least 1 unit without having
            // reached 0, which rules out a snap.
            Assert.InRange(halfway, pulled + 1f, -0.01f);
            world.StepFrames(120);
            Assert.Equal(0f, scroll.content.anchoredPosition.Y, 2);
            Assert.Equal(Vector2.Zero, scroll.velocity);
        }

        [Fact]
        public void AFlungListKeepsMovingThenSlowsToAStop()
        {
            using var world = new TestWorld();
            // The long content leaves a range of 19600, so the fling can die out by itself before
            // it meets the end.
            var scroll = MakeScrollView(20000, ScrollRect.MovementType.Elastic);
            world.Step();

            Drag(world, new Vector2(0, 30), 8);
            float released = scroll.content.anchoredPosition.Y;
            Assert.True(scroll.velocity.Y > 500f, "fling velocity " + scroll.velocity);

            world.StepFrames(10);
            float coasting = scroll.content.anchoredPosition.Y;
            Assert.True(coasting > released + 50f, "kept moving: " + released + " -> " + coasting);
            float speed = scroll.velocity.Y;
            world.StepFrames(60);
            Assert.True(scroll.velocity.Y < speed, "slows down");

            world.StepFrames(600);
            Assert.Equal(Vector2.Zero, scroll.velocity);
            float rest = scroll.content.anchoredPosition.Y;
            world.StepFrames(30);
            // Compared without a tolerance: once velocity is zero, not even a tiny drift is
            // accepted.
            Assert.Equal(rest, scroll.content.anchoredPosition.Y);
        }

        [Fact]
        public void VelocityIsSettableAndWithoutInertiaTheListStopsOnRelease()
        {
            using var world = new TestWorld();
            var scroll = MakeScrollView(20000, ScrollRect.MovementType.Clamped);
            world.Step();

            scroll.velocity = new Vector2(0, 600);
            world.StepFrames(30);
            Assert.True(scroll.content.anchoredPosition.Y > 100f);

            scroll.inertia = false;
            // Clears the speed left over from the first half, so what follows depends on the drag
            // alone.
            scroll.StopMovement();
            Drag(world, new Vector2(0, 30), 8);
            float released = scroll.content.anchoredPosition.Y;
            world.StepFrames(20);
            // With inertia off, the content must stay exactly where the release frame left it.
            Assert.Equal(released, scroll.content.anchoredPosition.Y);
        }

        [Fact]
        public void NormalizedPositionMovesTheContentAndReportsChanges()
        {
            using var world = new TestWorld();
            var scroll = MakeScrollView(1400, ScrollRect.MovementType.Clamped);
            int changes = 0;
            scroll.onValueChanged.AddListener(_ => changes++);
            world.Step();

            // The range is 1400 - 400 = 1000, so 0 maps to 1000 and 0.5 to 500. Both are read
            // without a step in between, so the setter has to move the content at once.
            scroll.verticalNormalizedPosition = 0f;
            Assert.Equal(1000f, scroll.content.anchoredPosition.Y, 2);
            scroll.verticalNormalizedPosition = 0.5f;
            Assert.Equal(500f, scroll.content.anchoredPosition.Y, 2);
            world.Step();
            // Only a lower bound: the test doesn't fix how many notifications two assignments
            // produce.
            Assert.True(changes >= 1);

            // A positive wheel delta scrolls back towards the top, lowering the position by
            // scrollSensitivity per unit.
            scroll.OnScroll(new PointerEventData(), new Vector2(0, 1));
            Assert.Equal(500f - scroll.scrollSensitivity, scroll.content.anchoredPosition.Y, 2);
        }

        [Fact]
        public void ASiblingListControllerHearsTheSameDrag()
        {
            using var world = new TestWorld();
            var scroll = MakeScrollView(5000, ScrollRect.MovementType.Elastic);
            var log = new System.Collections.Generic.List<string>();
            // The recorder shares the ScrollRect's object, so both components must receive the
            // pointer events; neither may consume them.
            var sibling = scroll.sceneObject.AddComponent<PointerRecorder>();
            sibling.log = log;
            sibling.label = "list";
            world.Step();

            Drag(world, new Vector2(0, 30), 3);

            // Three moved frames give three drags, the first of them preceded by begin, and up
            // arrives before end.
            Assert.Equal(new[] { "list:down", "list:potential", "list:begin", "list:drag", "list:drag", "list:drag", "list:up", "list:end" }, log);
            Assert.True(Math.Abs(scroll.content.anchoredPosition.Y) > 10f);
        }
    }
}
