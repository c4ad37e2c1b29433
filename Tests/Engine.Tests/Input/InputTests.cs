/*
 * Checks how injected touches, keys and mouse positions turn into the state that the static Input
 * class shows, one frame at a time. Each test makes its own TestWorld, injects events through
 * world.input, and calls Step to move to the next frame. Injected events are queued: nothing can
 * be read before the Step that follows them. Phases and key edges last one frame, so the number of
 * Step calls between two assertions is part of what is tested.
 */
using System.Numerics;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests.Input
{
    public class InputTests
    {
        [Fact]
        public void AFingerGoesThroughBeganStationaryMovedAndEndedThenDisappears()
        {
            using var world = new TestWorld();
            world.input.InjectTouch(0, TouchPhase.Began, new Vector2(100, 200));
            // The count is still 0 because the event waits for the next Step.
            Assert.Equal(0, Pellgrove.Engine.Input.touchCount);

            world.Step();
            var touch = Pellgrove.Engine.Input.GetTouch(0);
            Assert.Equal((0, TouchPhase.Began, new Vector2(100, 200)), (touch.fingerId, touch.phase, touch.position));
            // A new touch counts as a key press for anyKeyDown.
            Assert.True(Pellgrove.Engine.Input.anyKeyDown);

            // With no new event, a held finger turns from Began to Stationary by itself.
            world.Step();
            Assert.Equal(TouchPhase.Stationary, Pellgrove.Engine.Input.GetTouch(0).phase);

            // Two moves in one frame merge: the last position wins, and the delta runs from the
            // previous frame's position, (130, 190) - (100, 200) = (30, -10).
            world.input.InjectTouch(0, TouchPhase.Moved, new Vector2(110, 200));
            world.input.InjectTouch(0, TouchPhase.Moved, new Vector2(130, 190));
            world.Step();
            touch = Pellgrove.Engine.Input.GetTouch(0);
            Assert.Equal(TouchPhase.Moved, touch.phase);
            Assert.Equal(new Vector2(130, 190), touch.position);
            Assert.Equal(new Vector2(30, -10), touch.deltaPosition);

            world.input.InjectTouch(0, TouchPhase.Ended, new Vector2(130, 190));
            world.Step();
            Assert.Equal(TouchPhase.Ended, Pellgrove.Engine.Input.touches[0].phase);
            // The ended touch stays readable for one frame and is removed by this Step.
            world.Step();
            Assert.Equal(0, Pellgrove.Engine.Input.touchCount);
        }

        [Fact]
        public void ATapWithinOneFrameStillShowsItsBeganBeforeItsEnd()
        {
            using var world = new TestWorld();
            world.input.InjectTouch(3, TouchPhase.Began, new Vector2(5, 5));
            // Began and Ended arrive in the same frame, so the end must be held back a frame or a
            // reader polling once per frame would miss the tap.
            world.input.InjectTouch(3, TouchPhase.Ended, new Vector2(5, 5));
            world.input.InjectTouch(4, TouchPhase.Began, new Vector2(9, 9));

            world.Step();
            Assert.Equal(2, Pellgrove.Engine.Input.touchCount);
            Assert.Equal(TouchPhase.Began, Pellgrove.Engine.Input.GetTouch(0).phase);
            world.Step();
            Assert.Equal(TouchPhase.Ended, Pellgrove.Engine.Input.GetTouch(0).phase);
            Assert.Equal(TouchPhase.Stationary, Pellgrove.Engine.Input.GetTouch(1).phase);

            Pellgrove.Engine.Input.multiTouchEnabled = false;
            // Finger 3 ended in the last frame and drops out here, so finger 4 moves from index 1
            // to index 0. GetTouch takes an index, not a finger id.
            world.Step();
            Assert.Equal(1, Pellgrove.Engine.Input.touchCount);
            Assert.Equal(4, Pellgrove.Engine.Input.GetTouch(0).fingerId);
        }

        [Fact]
        public void KeysAreDownAndUpForOneFrameAndHeldBetween()
        {
            using var world = new TestWorld();
            world.input.InjectKeyDown(KeyCode.Escape);
            world.Step();
            Assert.True(Pellgrove.Engine.Input.GetKeyDown(KeyCode.Escape));
            Assert.True(Pellgrove.Engine.Input.GetKey(KeyCode.Escape));

            // A repeated down event for a key already held must not raise GetKeyDown again.
            world.input.InjectKeyDown(KeyCode.Escape);
            world.Step();
            Assert.False(Pellgrove.Engine.Input.GetKeyDown(KeyCode.Escape));
            Assert.True(Pellgrove.Engine.Input.GetKey(KeyCode.Escape));

            world.input.InjectKeyUp(KeyCode.Escape);
            // Unlike a touch, a key pressed and released within one frame reports both edges in
            // that same frame.
            world.input.InjectKeyDown(KeyCode.Space);
            world.input.InjectKeyUp(KeyCode.Space);
            world.input.SetMousePosition(new Vector2(4, 8));
            world.Step();
            Assert.True(Pellgrove.Engine.Input.GetKeyUp(KeyCode.Escape));
            Assert.False(Pellgrove.Engine.Input.GetKey(KeyCode.Escape));
            Assert.True(Pellgrove.Engine.Input.GetKeyDown(KeyCode.Space) && Pellgrove.Engine.Input.GetKeyUp(KeyCode.Space));
            Assert.Equal(new Vector2(4, 8), Pellgrove.Engine.Input.mousePosition);

            world.Step();
            Assert.False(Pellgrove.Engine.Input.anyKeyDown);
            Assert.False(Pellgrove.Engine.Input.GetKeyUp(KeyCode.Escape));
        }
    }
}
