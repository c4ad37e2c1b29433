/*
 * Checks which objects are told that a pointer entered or left them as a mouse or finger moves
 * over colliders. Board builds a camera looking straight down on two cells under a common parent,
 * and the Recorders on parent and cells write into one shared log. A test creates its TestWorld
 * first, then the Board, injects input, steps the world and compares the log. Take empties the log
 * as it reads, so an assertion covers just the events since the previous one, and their order
 * counts.
 */
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests.Picking
{
    public class PointerEventsTests
    {
        private sealed class Recorder : Component, IPointerEnterHandler, IPointerExitHandler
        {
            /// <summary>
            /// Must be assigned right after AddComponent, as Board does; an event that came earlier
            /// would hit a null list.
            /// </summary>
            public List<string> log = null!;
            public SceneObject? over;
            public RaycastResult raycast;

            public void OnPointerEnter(PointerEventData eventData)
            {
                log.Add(sceneObject.name + " enter");
                // Copied out during the event so that a test can check them after the step; a
                // parent's handler sees the child that was hit here, not itself.
                over = eventData.pointerEnter;
                raycast = eventData.pointerCurrentRaycast;
            }

            public void OnPointerExit(PointerEventData eventData) => log.Add(sceneObject.name + " exit");
        }

        // A board with two cells side by side, seen from straight above.
        private sealed class Board
        {
            public readonly List<string> log = new();

            public Board()
            {
                var cameraObject = new SceneObject("Camera") { tag = Camera.MainCameraTag };
                cameraObject.transform.SetPositionAndRotation(new Vector3(0, 10, 0), Rotations.Euler(90, 0, 0));
                camera = cameraObject.AddComponent<Camera>();

                board = new SceneObject("Board");
                board.AddComponent<Recorder>().log = log;
                west = Cell("West", -1f);
                east = Cell("East", 1f);
            }

            public Camera camera { get; }

            public SceneObject board { get; }

            public SceneObject west { get; }

            public SceneObject east { get; }

            public Vector2 ScreenPointOf(SceneObject cell)
            {
                Vector3 p = camera.WorldToScreenPoint(cell.transform.position);
                return new Vector2(p.X, p.Y);
            }

            /// <summary>
            /// A point 900 pixels above West on the screen, which the tests use as a spot over no
            /// collider.
            /// </summary>
            public Vector2 Nowhere => ScreenPointOf(west) + new Vector2(0, 900);

            private SceneObject Cell(string name, float x)
            {
                var cell = new SceneObject(name);
                cell.transform.SetParent(board.transform);
                cell.transform.position = new Vector3(x, 0, 0);
                // At 1.8 wide and centred on x = -1 and x = 1, the cells span -1.9 to -0.1 and 0.1
                // to 1.9, so they never overlap.
                cell.transform.localScale = new Vector3(1.8f, 0.1f, 1.8f);
                cell.AddComponent<BoxCollider>();
                cell.AddComponent<Recorder>().log = log;
                return cell;
            }
        }

        private static string[] Take(List<string> log)
        {
            string[] lines = log.ToArray();
            log.Clear();
            return lines;
        }

        [Fact]
        public void AGraphicOverAColliderTakesThePointerFromIt()
        {
            using var world = new TestWorld();
            var b = new Board();
            var canvas = Pellgrove.Engine.Tests.UI.UiFixture.Canvas();
            Vector2 west = b.ScreenPointOf(b.west);
            var cover = Pellgrove.Engine.Tests.UI.UiFixture.Box(canvas.transform, "Cover", Vector2.Zero, new Vector2(4000, 4000));
            world.input.InjectTouch(0, TouchPhase.Began, west);
            world.Step();
            // The finger is over West, but the 4000 x 4000 cover lies above it and takes the hit,
            // so no collider hears of it.
            Assert.Empty(Take(b.log));

            // With the cover out of raycasts, a move of one pixel is still on West and now reaches
            // it.
            cover.raycastTarget = false;
            world.input.InjectTouch(0, TouchPhase.Moved, west + new Vector2(1, 1));
            world.Step();
            Assert.Equal(new[] { "West enter", "Board enter" }, Take(b.log));
        }

        [Fact]
        public void AFingerMovingOnAndOffCollidersEntersAndLeavesThemAndTheirParents()
        {
            using var world = new TestWorld();
            var b = new Board();
            world.input.SetMousePosition(b.Nowhere);
            world.Step();
            Assert.Empty(Take(b.log));

            world.input.InjectTouch(0, TouchPhase.Began, b.ScreenPointOf(b.west));
            world.Step();
            Assert.Equal(new[] { "West enter", "Board enter" }, Take(b.log));
            Recorder boardRecorder = b.board.GetComponent<Recorder>()!;
            // The parent's event data names the cell under the finger, because the parent is
            // entered through its child.
            Assert.Same(b.west, boardRecorder.over);
            Assert.Same(b.west, boardRecorder.raycast.sceneObject);
            // The cell is 0.1 high and centred on y = 0, so a ray from above meets its top face at
            // 0.05.
            Assert.Equal(0.05f, boardRecorder.raycast.worldPosition.Y, 3);
            // Ties distance to worldPosition: walking that far along the same screen ray must end
            // at the hit point.
            Ray ray = b.camera.ScreenPointToRay(b.ScreenPointOf(b.west));
            Assert.True(Vector3.Distance(ray.GetPoint(boardRecorder.raycast.distance), boardRecorder.raycast.worldPosition) < 1e-3f);

            world.Step(); // still there: nothing new
            world.input.InjectTouch(0, TouchPhase.Moved, b.ScreenPointOf(b.west) + new Vector2(5, 5));
            world.Step();
            Assert.Empty(Take(b.log));

            world.input.InjectTouch(0, TouchPhase.Moved, b.ScreenPointOf(b.east));
            world.Step();
            // Board is a parent of both cells, so crossing from one to the other neither leaves
            // nor enters it.
            Assert.Equal(new[] { "West exit", "East enter" }, Take(b.log));

            world.input.InjectTouch(0, TouchPhase.Moved, b.Nowhere);
            world.Step();
            Assert.Equal(new[] { "East exit", "Board exit" }, Take(b.log));
        }

        [Fact]
        public void TheMouseHoversWhenNoFingerIsDownAndALiftedFingerLeaves()
        {
            using var world = new TestWorld();
            var b = new Board();
            world.input.SetMousePosition(b.ScreenPointOf(b.east));
            world.Step();
            Assert.Equal(new[] { "East enter", "Board enter" }, Take(b.log));

            // The mouse stays over East, yet a finger that is down takes its place as the pointer.
            world.input.InjectTouch(0, TouchPhase.Began, b.ScreenPointOf(b.west));
            world.Step();
            Assert.Equal(new[] { "East exit", "West enter" }, Take(b.log));

            world.input.InjectTouch(0, TouchPhase.Ended, b.ScreenPointOf(b.west));
            world.Step();
            Assert.Empty(Take(b.log)); // the finger is still reported in the frame it lifts

            // The finger is gone one step later, and the pointer falls back to the mouse, which
            // never left East.
            world.Step();
            Assert.Equal(new[] { "West exit", "East enter" }, Take(b.log));
        }

        [Fact]
        public void DisabledOrIgnoredCollidersAreLeftAndDisabledHandlersAreNotTold()
        {
            using var world = new TestWorld();
            var b = new Board();
            world.input.InjectTouch(0, TouchPhase.Began, b.ScreenPointOf(b.west));
            world.Step();
            Take(b.log);

            // The finger does not move here; the exits come from the next step finding no collider
            // under it.
            b.west.GetComponent<BoxCollider>()!.enabled = false;
            world.Step();
            Assert.Equal(new[] { "West exit", "Board exit" }, Take(b.log));

            b.east.GetComponent<Recorder>()!.enabled = false;
            world.input.InjectTouch(0, TouchPhase.Moved, b.ScreenPointOf(b.east));
            world.Step();
            // East is still what the finger hits, so its parent is entered, but East's own
            // disabled Recorder logs nothing.
            Assert.Equal(new[] { "Board enter" }, Take(b.log));

            // Pointer events look past the "Ignore Raycast" layer.
            b.east.layer = Layers.IgnoreRaycast;
            world.Step();
            // East's exit is missing for the same reason its enter was: its Recorder is still
            // disabled.
            Assert.Equal(new[] { "Board exit" }, Take(b.log));
        }
    }
}
