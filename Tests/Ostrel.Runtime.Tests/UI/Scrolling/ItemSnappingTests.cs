/*
 * Checks how a scrolled list comes to rest on an item after a drag, a click or a direct request.
 * ListFixture supplies the list, its scroll rect and recording listeners; tests call the
 * ItemSnapping handlers directly or send pointer input through the fixture, then step frames until
 * the glide ends. Items are 300 units apart, so item i is centred when the content's x is −300 ×
 * i, and dragging to a lower x leads to higher indices. The state goes from Idle to a motion and
 * back to Idle on arrival.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.UI.Scrolling;
using Pellgrove.Ostrel.Runtime.UI.Scrolling.Snapping;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.UI.Scrolling
{
    public class ItemSnappingTests
    {
        /// <summary>A list of five, resting on <paramref name="origin"/>, dragged to <paramref name="position"/> and let go at <paramref name="velocity"/>.</summary>
        private static ListFixture Released(TestWorld world, int origin, float position, float velocity)
        {
            // The order matters: the drag has to begin while the content rests on the origin, and
            // the position and velocity have to be in place when it ends, since the destination is
            // chosen then.
            var list = new ListFixture();
            list.scroll.RefreshForIndex(origin, 5);
            var snapping = list.snapping!;
            snapping.OnBeginDrag();
            list.MoveContentTo(position);
            list.scrollRect.velocity = new Vector2(velocity, 0f);
            snapping.OnEndDrag();
            return list;
        }

        /// <summary>
        /// At −760 item 3 is 140 away and item 2 is 160. At −620 item 2 is nearer, so a speed of
        /// −50 is needed to pass on to 3, and −0.9 is too slow. At −580 the content has moved
        /// toward item 1, so a velocity of −50, pointing the other way, returns it to 2.
        /// </summary>
        [Theory]
        // A slow release nearer the next item: the throw lands there.
        [InlineData(2, -760f, -0.5f, 3)]
        // The throw lands back on the start, but the content moved toward the neighbour fast enough.
        [InlineData(2, -620f, -50f, 3)]
        [InlineData(2, -620f, -0.9f, 2)]
        [InlineData(2, -580f, 50f, 1)]
        [InlineData(2, -580f, -50f, 2)]
        // Fast throws go farther, but never past the ends.
        [InlineData(1, -300f, -1200f, 3)]
        [InlineData(3, -1250f, -3000f, 4)]
        [InlineData(4, -1250f, -3000f, 4)]
        [InlineData(1, 40f, 9000f, 0)]
        public void AReleaseChoosesItsItemFromWhereItIsAndHowFastItGoes(int origin, float position, float velocity, int destination)
        {
            using var world = new TestWorld();
            var list = Released(world, origin, position, velocity);
            // The destination is settled within OnEndDrag, before any frame runs.
            Assert.Equal(SnapState.DragMotion, list.snapping!.State);
            Assert.Equal(destination, list.snapping.DestinationIndex);

            world.StepFrames(120);
            Assert.Equal(SnapState.Idle, list.snapping.State);
            Assert.Equal(-300f * destination, list.ContentX, 3);
            // The last thing heard names the item and says it was reached by a glide, not by a
            // jump.
            Assert.Equal("stop Tile " + destination + " glide", list.listeners.heard[^1]);
        }

        [Fact]
        public void AGlideOfNoDistanceStopsOnTheNextStep()
        {
            using var world = new TestWorld();
            // Released exactly on item 2 at no speed, so there is no distance to cover. The motion
            // still starts and then ends in the next frame.
            var list = Released(world, 2, -600f, 0f);
            Assert.Equal(SnapState.DragMotion, list.snapping!.State);
            world.Step();
            Assert.Equal(SnapState.Idle, list.snapping.State);
            Assert.Equal(2, list.snapping.StoppedOnIndex);
        }

        [Fact]
        public void ASpeedSpanGivingNoSpeedGlidesInTheShortestTime()
        {
            using var world = new TestWorld();
            var list = new ListFixture();
            // This span yields no usable speed, so a duration cannot be worked out from the
            // distance.
            list.snapping!.speedSpan = new Span(0f, -10f);
            list.scroll.RefreshForIndex(0, 5);
            list.snapping.StartMovementTo(4);
            world.Step();
            // All 1200 units are covered in a single frame, and the content lands exactly on the
            // item.
            Assert.Equal(-1200f, list.ContentX);
            Assert.Equal(4, list.snapping.StoppedOnIndex);
        }

        [Fact]
        public void ATouchHoldsTheGlideAndLettingGoChoosesAgainFromThere()
        {
            using var world = new TestWorld();
            var list = Released(world, 0, -100f, -3000f);
            Assert.Equal(4, list.snapping!.DestinationIndex);
            // Leaves the glide somewhere on its way to item 4, so the touch catches it moving.
            world.StepFrames(20);
            float held = list.ContentX;

            list.snapping.OnPointerDown();
            Assert.Equal(SnapState.DragMotionInterrupted, list.snapping.State);
            world.StepFrames(10);
            // An exact comparison: the content must not drift while it is held.
            Assert.Equal(held, list.ContentX);

            // Without velocity the release is decided by position, so the nearest item is the
            // expected destination.
            list.scrollRect.velocity = Vector2.Zero;
            list.snapping.OnPointerUp();
            Assert.Equal(list.layout.GetNearestIndexForPosition(held), list.snapping.DestinationIndex);
            world.StepFrames(60);
            Assert.Equal(-300f * list.snapping.DestinationIndex, list.ContentX, 3);
        }

        [Fact]
        public void SwappingOnClickGlidesOnlyFromRestToAnotherItem()
        {
            using var world = new TestWorld();
            var list = new ListFixture();
            list.scroll.RefreshForIndex(1, 5);
            var snapping = list.snapping!;
            // Item 1 is the resting one, so there is nowhere to glide.
            snapping.ItemClicked(1);
            Assert.Equal(SnapState.Idle, snapping.State);
            // The list has the indices 0 to 4, so a click on 7 is ignored.
            snapping.ItemClicked(7);
            Assert.Equal(SnapState.Idle, snapping.State);

            snapping.ItemClicked(2);
            Assert.Equal(SnapState.ClickMotion, snapping.State);
            // A click during a glide is ignored and the destination stays 2.
            snapping.ItemClicked(0);
            Assert.Equal(2, snapping.DestinationIndex);
            world.StepFrames(60);
            Assert.Equal(-600f, list.ContentX, 3);

            // The same click on a list set to ignore clicks must leave it idle.
            var plain = new ListFixture(clicks: ItemClickBehaviour.None);
            plain.scroll.RefreshForIndex(1, 5);
            plain.snapping!.ItemClicked(2);
            Assert.Equal(SnapState.Idle, plain.snapping.State);
        }

        [Fact]
        public void TheListenersHearTheFocusMovingWhileDraggedAndStillAfterAJump()
        {
            using var world = new TestWorld();
            var list = new ListFixture();
            list.scroll.RefreshForIndex(3, 5);
            world.Step();
            // Placing the list counts as a stop by a jump, and it is heard before the focus, which
            // is reported as still.
            Assert.Equal(new[] { "stop Tile 3 jump", "focus Tile 3 still" }, list.listeners.heard);

            // Forgets the entries of the jump, so the next comparison holds what the drag caused.
            list.listeners.heard.Clear();
            list.snapping!.OnBeginDrag();
            // 500 / 300 is about 1.67, so item 2 is now the nearest. The drag goes on, so no stop
            // is heard.
            list.MoveContentTo(-500f);
            world.Step();
            Assert.Equal(new[] { "focus Tile 2 moving" }, list.listeners.heard);
        }

        [Fact]
        public void ItemsLearnHowCloseTheyAreToTheCentre()
        {
            using var world = new TestWorld();
            var list = new ListFixture();
            // The test turns this on itself before stepping; the step then hands each item its
            // proximity.
            list.snapping!.proximityAnimation = true;
            list.scroll.RefreshForIndex(2, 5);
            list.MoveContentTo(-550f);
            world.Step();
            float Proximity(int i) => list.items[i]!.GetComponent<ListFixture.ProximityItem>()!.proximity;
            // Proximity falls from 1 at the centre to 0 one item spacing away. Item 2 is 50 off,
            // giving about 0.833, and item 1 is 250 off, giving about 0.167.
            Assert.Equal(1f - 50f / 300f, Proximity(2), 4);
            Assert.Equal(1f - 250f / 300f, Proximity(1), 4);
            // Item 3 is 350 away, beyond one spacing, so the value stops at 0 instead of going
            // negative.
            Assert.Equal(0f, Proximity(3), 4);
            Assert.Equal(0f, Proximity(0), 4);
        }

        [Fact]
        public void AnEmptyListLeavesTheSnappingAlone()
        {
            using var world = new TestWorld();
            var list = new ListFixture();
            // With no items even index 0 does not exist, so each of the following calls has to do
            // nothing.
            list.scroll.RefreshForIndex(0, 0);
            list.snapping!.OnBeginDrag();
            list.snapping.OnEndDrag();
            list.snapping.StartMovementTo(0);
            world.StepFrames(3);
            Assert.Equal(SnapState.Idle, list.snapping.State);
        }

        [Theory]
        [InlineData(true, "The Focused Item Changed Listener must implement the corresponding interface")]
        [InlineData(false, "The Stopped on Item Listener must implement the corresponding interface")]
        public void ListenersMustImplementTheirInterface(bool focus, string message)
        {
            using var world = new TestWorld();
            var host = new SceneObject("list");
            // Kept inactive so that the listener can be assigned before activation, when it is
            // checked.
            host.SetActive(false);
            host.AddComponent<ScrollRect>();
            var snapping = host.AddComponent<ItemSnapping>();
            var wrong = host.AddComponent<Image>();
            if (focus)
            {
                snapping.focusedItemChangedListener = wrong;
            }
            else
            {
                snapping.stoppedOnItemListener = wrong;
            }

            // Has to be announced before the activation below, which logs the exception.
            world.ExpectLog(LogLevel.Exception, message);
            host.SetActive(true);
        }

        [Fact]
        public void AFlingOfTheFingerComesToRestExactlyOnAnItem()
        {
            using var world = new TestWorld();
            var list = new ListFixture();
            list.scroll.RefreshForIndex(0, 10);
            world.Step();
            // At rest the scroll rect does not limit the movement; the release switches it to
            // elastic.
            Assert.Equal(ScrollRect.MovementType.Unrestricted, list.scrollRect.movementType);

            list.Drag(world, -60f, 8);
            Assert.Equal(SnapState.DragMotion, list.snapping!.State);
            Assert.Equal(ScrollRect.MovementType.Elastic, list.scrollRect.movementType);
            // The snapping moves the content from here on, and the scroll rect's own inertia would
            // work against it.
            Assert.False(list.scrollRect.inertia);
            int destination = list.snapping.DestinationIndex;
            // The exact item depends on the speed of the fling, so a range up to the last index,
            // 9, is accepted and the chosen item is used below.
            Assert.InRange(destination, 2, 9);
            world.StepFrames(90);
            Assert.Equal(SnapState.Idle, list.snapping.State);
            Assert.Equal(-300f * destination, list.ContentX, 3);

            // A tap on the item beside the resting one glides there; a tap during a glide only holds it.
            list.Tap(world, ListFixture.Centre + new Vector2(300f, 0f));
            Assert.Equal(SnapState.ClickMotion, list.snapping.State);
            world.StepFrames(90);
            // The tap was 300 units right of the centre, one item spacing, so the next index is
            // the one that arrives.
            Assert.Equal(-300f * (destination + 1), list.ContentX, 3);
        }
    }
}
