/*
 * Checks how pointer input finds its target and which events follow. Raycast tests ask EventSystem
 * directly what lies under a point; the others feed touches or a mouse position into the world's
 * input, step it, and compare what PointerRecorder components and Button listeners noted.
 * Recorders in a test write to one shared list, so the order of events across handlers can be
 * checked too. New objects and changed settings are followed by a world step or a tap before the
 * next check that depends on them, and each injected touch phase gets a frame of its own.
 */
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests.UI
{
    public class EventSystemTests
    {
        /// <summary>
        /// The middle of the default test screen, where a box with no offset lies.
        /// </summary>
        private static readonly Vector2 Centre = new(540, 960);

        private static void Tap(TestWorld world, Vector2 at) => UiFixture.Tap(world, at);

        [Fact]
        public void TheTopmostRaycastTargetIsHitSkippingInactiveClippedAndPassThroughOnes()
        {
            using var world = new TestWorld();
            var canvas = UiFixture.Canvas();
            // The boxes share one centre and shrink towards the top, so distance from the centre
            // decides which of them lie under the point.
            var back = UiFixture.Box(canvas.transform, "Back", Vector2.Zero, new Vector2(400, 400));
            var front = UiFixture.Box(canvas.transform, "Front", Vector2.Zero, new Vector2(200, 200));
            var hidden = UiFixture.Box(canvas.transform, "Hidden", Vector2.Zero, new Vector2(100, 100));
            var decoration = UiFixture.Box(canvas.transform, "Decoration", Vector2.Zero, new Vector2(50, 50));
            hidden.sceneObject.SetActive(false);
            decoration.raycastTarget = false;
            world.Step();
            var events = EventSystem.current;

            Assert.Same(front.sceneObject, events.RaycastTop(Centre));
            // The front box reaches 100 units from the centre and the back one 200, so 150 misses
            // the front and hits the back, while 300 misses both.
            Assert.Same(back.sceneObject, events.RaycastTop(Centre + new Vector2(150, 0)));
            Assert.Null(events.RaycastTop(Centre + new Vector2(300, 0)));

            // A mask clips its children for hits too; a group may let pointers through.
            var viewport = UiFixture.Rect(canvas.transform, "Viewport", new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), new Vector2(0, 500), new Vector2(100, 100));
            viewport.sceneObject.AddComponent<RectMask>();
            var wide = UiFixture.Box(viewport, "Wide", Vector2.Zero, new Vector2(600, 50));
            var ghost = UiFixture.Box(canvas.transform, "Ghost", Vector2.Zero, new Vector2(300, 300));
            ghost.sceneObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
            world.Step();

            // The bar reaches 300 units from its middle but the mask only 50. At 40 it is hit,
            // while at 200 the point is on the bar, outside the mask, and finds nothing.
            Assert.Same(wide.sceneObject, events.RaycastTop(Centre + new Vector2(40, 500)));
            Assert.Null(events.RaycastTop(Centre + new Vector2(200, 500)));
            // The ghost is the latest sibling and covers the centre, yet the hit falls through to
            // the front box because its group does not block raycasts.
            Assert.Same(front.sceneObject, events.RaycastTop(Centre));

            var all = new List<RaycastResult>();
            events.RaycastAll(Centre, all);
            // Results come topmost first, and the inactive, non-target and pass-through boxes are
            // missing from the full list as well.
            Assert.Equal(new[] { front.sceneObject, back.sceneObject }, all.ConvertAll(r => r.sceneObject!));
        }

        [Fact]
        public void AFullScreenBlockerTakesEveryPointerAndCountsAsPointerOverUi()
        {
            using var world = new TestWorld();
            var canvas = UiFixture.Canvas();
            var log = new List<string>();
            var button = UiFixture.Box(canvas.transform, "Button", Vector2.Zero, new Vector2(200, 100));
            var recorder = button.sceneObject.AddComponent<PointerRecorder>();
            recorder.log = log;
            recorder.label = "button";
            world.Step();
            // No pointer position has been given yet, so nothing counts as being over the
            // interface.
            Assert.False(EventSystem.current.IsPointerOverGameObject());

            world.input.SetMousePosition(Centre);
            world.Step();
            Assert.True(EventSystem.current.IsPointerOverGameObject());

            var wall = UiFixture.Rect(canvas.transform, "Wall", Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
            // A fully transparent image still stops pointers: hits depend on raycastTarget and the
            // rectangle, not on the colour.
            UiFixture.Image(wall).color = Color.clear;
            Tap(world, Centre);
            // The wall has no handler, and the button is its sibling and not its parent, so the
            // events are dropped instead of passing to what lies behind.
            Assert.Empty(log);

            // Well away from the button, so only the wall can make the next check true.
            world.input.SetMousePosition(new Vector2(10, 10));
            world.Step();
            Assert.True(EventSystem.current.IsPointerOverGameObject(0));

            wall.sceneObject.SetActive(false);
            Tap(world, Centre);
            // The full order for a tap: the potential drag is announced right after the press, and
            // the click follows the release.
            Assert.Equal(new[] { "button:down", "button:potential", "button:up", "button:click" }, log);
        }

        [Fact]
        public void EventsGoToTheNearestHandlerUpTheHierarchyAndEveryHandlerOnIt()
        {
            using var world = new TestWorld();
            var canvas = UiFixture.Canvas();
            var log = new List<string>();
            var panel = UiFixture.Box(canvas.transform, "Panel", Vector2.Zero, new Vector2(400, 400));
            var first = panel.sceneObject.AddComponent<PointerRecorder>();
            var second = panel.sceneObject.AddComponent<PointerRecorder>();
            // One list for both recorders, so that the order between them is visible in it.
            first.log = second.log = log;
            first.label = "a";
            second.label = "b";
            // Covers the point that is tapped but handles no events, so the search goes up to the
            // panel.
            var icon = UiFixture.Box(panel.rectTransform, "Icon", Vector2.Zero, new Vector2(50, 50));
            var disabled = panel.sceneObject.AddComponent<PointerRecorder>();
            disabled.log = log;
            disabled.label = "off";
            disabled.enabled = false;
            world.Step();

            Tap(world, Centre);

            // Each event reaches both recorders before the next event starts, in the order the
            // components were added. The disabled recorder is skipped.
            Assert.Equal(new[] { "a:down", "b:down", "a:potential", "b:potential", "a:up", "b:up", "a:click", "b:click" }, log);
            Assert.NotNull(icon);
        }

        [Fact]
        public void ReleaseDeliversUpThenClickThenEndDragAndADragCancelsTheClick()
        {
            using var world = new TestWorld();
            var canvas = UiFixture.Canvas();
            var log = new List<string>();
            var list = UiFixture.Box(canvas.transform, "List", Vector2.Zero, new Vector2(600, 600));
            var item = UiFixture.Box(list.rectTransform, "Item", Vector2.Zero, new Vector2(200, 100));
            var dragger = list.sceneObject.AddComponent<PointerRecorder>();
            dragger.log = log;
            dragger.label = "list";
            var button = item.sceneObject.AddComponent<Button>();
            int clicks = 0;
            button.onClick.AddListener(() => clicks++);
            // The item's recorder handles drags as well as clicks, which makes the item the
            // nearest handler for the whole gesture. No "list:" entry is therefore expected in the
            // logs below.
            var itemLog = item.sceneObject.AddComponent<PointerRecorder>();
            itemLog.log = log;
            itemLog.label = "item";
            world.Step();

            // Down and up in place: a click on the item, and the list hears only the potential drag.
            Tap(world, Centre);
            Assert.Equal(new[] { "item:down", "item:potential", "item:up", "item:click" }, log);
            Assert.Equal(1, clicks);

            // Moving less than the threshold is still a click.
            log.Clear();
            world.input.InjectTouch(0, TouchPhase.Began, Centre);
            world.Step();
            // A move of 6 units stays within the drag threshold, whereas the 30 of the next part
            // exceeds it.
            world.input.InjectTouch(0, TouchPhase.Moved, Centre + new Vector2(0, 6));
            world.Step();
            world.input.InjectTouch(0, TouchPhase.Ended, Centre + new Vector2(0, 6));
            world.Step();
            Assert.Equal(new[] { "item:down", "item:potential", "item:up", "item:click" }, log);

            // A drag: begin past the threshold, drags while moving, then up, no click, end drag.
            log.Clear();
            world.input.InjectTouch(0, TouchPhase.Began, Centre);
            world.Step();
            world.input.InjectTouch(0, TouchPhase.Moved, Centre + new Vector2(0, 30));
            world.Step();
            world.input.InjectTouch(0, TouchPhase.Moved, Centre + new Vector2(0, 60));
            world.Step();
            world.input.InjectTouch(0, TouchPhase.Ended, Centre + new Vector2(0, 60));
            world.Step();
            // Two moves give two drag entries but only one begin. Press and drag belong to the
            // same object here, so its up event waits for the real release.
            Assert.Equal(new[] { "item:down", "item:potential", "item:begin", "item:drag", "item:drag", "item:up", "item:end" }, log);
            // One click from the tap and one from the small move; the drag added none.
            Assert.Equal(2, clicks);
        }

        [Fact]
        public void APressedButtonInsideADraggedListIsReleasedWhenTheDragBegins()
        {
            using var world = new TestWorld();
            var canvas = UiFixture.Canvas();
            var log = new List<string>();
            var list = UiFixture.Box(canvas.transform, "List", Vector2.Zero, new Vector2(600, 600));
            var dragger = list.sceneObject.AddComponent<PointerRecorder>();
            dragger.log = log;
            dragger.label = "list";
            var item = UiFixture.Box(list.rectTransform, "Item", Vector2.Zero, new Vector2(200, 100));
            // The item handles the press but not drags, so the press stays with the button while
            // the drag goes to the list above it.
            var button = item.sceneObject.AddComponent<Button>();
            int clicks = 0;
            button.onClick.AddListener(() => clicks++);
            world.Step();

            world.input.InjectTouch(0, TouchPhase.Began, Centre);
            world.Step();
            // The button's pressed tint, which shows that it received the press.
            Assert.Equal(new Color(0.78f, 0.78f, 0.78f, 1f), item.stateTint);
            world.input.InjectTouch(0, TouchPhase.Moved, Centre + new Vector2(0, 40));
            world.Step();
            // The drag went to another object than the press, so the button is let go at once,
            // while the finger is still down.
            Assert.Equal(Color.white, item.stateTint);
            // Released over the button again, to show that returning to it does not bring the
            // click back.
            world.input.InjectTouch(0, TouchPhase.Ended, Centre);
            world.Step();

            // There is no "list:down" or "list:up": the button, being nearer, took the press.
            Assert.Equal(new[] { "list:potential", "list:begin", "list:drag", "list:end" }, log);
            Assert.Equal(0, clicks);
        }

        [Fact]
        public void ButtonsOnlyClickWhileInteractableAndShowTheDisabledLook()
        {
            using var world = new TestWorld();
            var canvas = UiFixture.Canvas();
            var image = UiFixture.Box(canvas.transform, "Button", Vector2.Zero, new Vector2(200, 100));
            var button = image.sceneObject.AddComponent<Button>();
            int clicks = 0;
            button.onClick.AddListener(() => clicks++);
            // Placed between two working listeners, to show that an exception in one does not stop
            // those after it.
            button.onClick.AddListener(() => throw new System.InvalidOperationException("listener failed"));
            button.onClick.AddListener(() => clicks += 10);
            world.Step();

            button.interactable = false;
            // Read without a step: the button's own switch changes the tint immediately.
            Assert.Equal(button.disabledColor, image.stateTint);
            Tap(world, Centre);
            Assert.Equal(0, clicks);

            button.interactable = true;
            // Put on the canvas, so the button is disabled through a parent while its own
            // interactable stays true.
            var group = canvas.sceneObject.AddComponent<CanvasGroup>();
            group.interactable = false;
            world.Step();
            Assert.Equal(button.disabledColor, image.stateTint);
            Tap(world, Centre);
            Assert.Equal(0, clicks);

            group.interactable = true;
            // The exception is logged and does not reach the caller. The expected entry is
            // announced before the tap, and again before the next click, which logs its own.
            world.ExpectLog(LogLevel.Exception, "listener failed");
            Tap(world, Centre);
            // 1 from the first listener and 10 from the third, so both ran around the failing one.
            Assert.Equal(11, clicks);

            // From code, as a back key pressing a back button does.
            world.ExpectLog(LogLevel.Exception, "listener failed");
            button.onClick.Invoke();
            // Invoking the event directly runs the same listeners without a pointer: another 11.
            Assert.Equal(22, clicks);
        }

        [Fact]
        public void CanvasesWithAHigherSortingOrderAreHitFirst()
        {
            using var world = new TestWorld();
            var low = UiFixture.Canvas();
            var high = UiFixture.Canvas();
            high.sortingOrder = 5;
            low.sortingOrder = 1;
            var under = UiFixture.Box(low.transform, "Under", Vector2.Zero, new Vector2(100, 100));
            var over = UiFixture.Box(high.transform, "Over", Vector2.Zero, new Vector2(100, 100));
            world.Step();

            Assert.Same(over.sceneObject, EventSystem.current.RaycastTop(Centre));
            // Now below the other canvas's order of 1. That canvas was created first, so the swap
            // shows that sortingOrder decides and not the order of creation.
            high.sortingOrder = 0;
            world.Step();
            Assert.Same(under.sceneObject, EventSystem.current.RaycastTop(Centre));
        }
    }
}
