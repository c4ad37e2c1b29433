/*
 * Drives MapInput through its states by injecting touches frame by frame: Idle, TouchButton for a
 * press on a playable level, TouchScroll while dragging, and TouchInertia for the glide after
 * release. Each test starts from a map that can scroll, sends touches at screen points worked out
 * from world positions, then reads the state, the clicked level or the position of the map's
 * parent object. Clicks arrive through the static MapEvents, so the class belongs to a shared
 * xunit collection, whose tests do not run in parallel with each other.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Tests.Turns;
using Pellgrove.Game.Runtime.UI.Map;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Map
{
    /// <summary>Touches on the map, injected as a finger would make them: clicks on levels, scrolls and glides.</summary>
    [Collection(GameEventsCollection.Name)]
    public class MapInputTests
    {
        // Level "2" is locked at first; the map is longer than the view, so it can scroll both ways from the start.
        private static MapWorld Scrollable()
        {
            // The gap between 1.2 and 12 is what makes the map longer than the view. Level "1"
            // names "2" as its unlock, but nothing is completed, so "2" stays locked.
            var w = new MapWorld().WithMainLevels(3).Level("1", 0f, "2").Level("2", 1.2f).Level("3", 12f).Start();
            w.Map.SetScrollRange(w.Framing);
            w.MapMenu.ScrollToLevel(w.Map, "1");
            w.World.StepFrames(2);
            return w;
        }

        /// <summary>
        /// Scrolling moves the parent of the levels, not the camera, so this position is the scroll
        /// position; x and z should match.
        /// </summary>
        private static Vector3 ParentPosition(MapWorld w) => w.Parent.transform.localPosition;

        /// <summary>The id of the level the map said was clicked, while it listens.</summary>
        private sealed class Clicks : System.IDisposable
        {
            /// <summary>
            /// The event is static and would keep this listener after the test, so each test holds
            /// the object in a using declaration to unsubscribe even when an assertion fails.
            /// </summary>
            public Clicks() => MapEvents.OnLevelClicked += Record;

            /// <summary>
            /// Holds the latest click only; null means that no click has arrived since
            /// construction.
            /// </summary>
            public string? Clicked { get; private set; }

            public void Dispose() => MapEvents.OnLevelClicked -= Record;

            private void Record(MapLevel level) => Clicked = level.Id;
        }

        [Theory]
        [InlineData(TouchPhase.Ended)]
        [InlineData(TouchPhase.Canceled)]
        public void A_press_on_a_playable_level_that_stays_under_the_threshold_clicks_it(TouchPhase release)
        {
            using var w = Scrollable();
            using var clicks = new Clicks();
            var at = w.ScreenPointOf("1");
            w.Touch(0, TouchPhase.Began, at);
            Assert.Equal(MapInput.State.TouchButton, w.Map.Input.CurrentState);
            // A drift of 20 pixels stays below the threshold, so the press remains a button press
            // and either kind of release completes the click.
            w.Touch(0, TouchPhase.Moved, at + new Vector2(0f, 20f));
            w.Touch(0, release, at + new Vector2(0f, 20f));

            Assert.Equal("1", clicks.Clicked);
            Assert.Equal(MapInput.State.Idle, w.Map.Input.CurrentState);
        }

        [Fact]
        public void A_finger_the_system_forgets_counts_as_a_release()
        {
            using var w = Scrollable();
            using var clicks = new Clicks();
            w.Touch(0, TouchPhase.Began, w.ScreenPointOf("1"));
            // The touch vanishes without an Ended or Canceled phase. The next frame has to notice
            // its absence, or the press would stay pending.
            w.World.input.Clear();
            w.World.Step();

            Assert.Equal("1", clicks.Clicked);
        }

        [Fact]
        public void Moving_past_the_threshold_scrolls_with_the_finger_and_no_click_follows()
        {
            using var w = Scrollable();
            using var clicks = new Clicks();
            var at = w.ScreenPointOf("1");
            w.Touch(0, TouchPhase.Began, at);
            Vector3? gap = null;
            Vector2 finger = at;
            for (int i = 1; i <= 6; i++)
            {
                // The finger moves 40 pixels further each frame, 240 in the end, so the threshold
                // is crossed partway through and the remaining frames scroll.
                finger = at - new Vector2(0f, 40f * i);
                w.Touch(0, TouchPhase.Moved, finger);
                if (gap is null && w.Map.Input.CurrentState == MapInput.State.TouchScroll)
                {
                    // Taken once, in the first frame that scrolls: the offset from the ground
                    // under the finger to level "1". If the map follows the finger exactly, the
                    // offset is unchanged at the end, which the distance check below tests to
                    // within 0.01.
                    gap = w["1"].transform.position - w.GroundUnder(finger);
                }
            }

            Assert.Equal(MapInput.State.TouchScroll, w.Map.Input.CurrentState);

            // The map slid along the diagonal, keeping the point touched when the scroll began under the finger.
            var p = ParentPosition(w);
            Assert.Equal(p.X, p.Z, 5);
            Assert.Equal(0f, p.Y);
            Assert.True(p.X < -2.6f);
            Assert.True(Vector3.Distance(gap!.Value, w["1"].transform.position - w.GroundUnder(finger)) < 0.01f);

            w.Touch(0, TouchPhase.Ended, at - new Vector2(0f, 240f));

            Assert.Null(clicks.Clicked);
        }

        [Fact]
        public void Passing_the_threshold_in_the_frame_the_finger_lifts_still_clicks()
        {
            using var w = Scrollable();
            using var clicks = new Clicks();
            var at = w.ScreenPointOf("1");
            w.Touch(0, TouchPhase.Began, at);
            // The whole 300 pixel jump arrives with the release and no Moved frame comes before
            // it, so the press never became a scroll and the click stands.
            w.Touch(0, TouchPhase.Ended, at - new Vector2(0f, 300f));

            Assert.Equal("1", clicks.Clicked);
        }

        [Fact]
        public void A_press_on_a_locked_level_scrolls()
        {
            using var w = Scrollable();
            Assert.False(w["2"].IsPlayable());

            // A locked level offers nothing to click, so the state is TouchScroll from the first
            // touch, without any movement.
            w.Touch(0, TouchPhase.Began, w.ScreenPointOf("2"));

            Assert.Equal(MapInput.State.TouchScroll, w.Map.Input.CurrentState);
        }

        [Fact]
        public void A_released_swipe_glides_no_faster_than_the_cap_slows_down_and_stops_at_the_end_of_the_range()
        {
            using var w = Scrollable();
            var input = w.Map.Input;
            // With x and z cancelling out, the point lies beside the diagonal, so the drag starts
            // away from level "1".
            var at = w.ScreenPointOfWorld(new Vector3(1.5f, 0f, -1.5f));
            w.Touch(0, TouchPhase.Began, at);
            for (int i = 1; i <= 5; i++)
            {
                w.Touch(0, TouchPhase.Moved, at - new Vector2(0f, 90f * i));
            }

            w.Touch(0, TouchPhase.Ended, at - new Vector2(0f, 450f));
            Assert.Equal(MapInput.State.TouchInertia, input.CurrentState);
            // A drag of 90 pixels per frame is faster than the cap, so the release speed equals
            // inertiaCap exactly.
            Assert.Equal(input.inertiaCap, input.InertiaVelocity);

            float before = ParentPosition(w).X;
            float speed = input.InertiaVelocity;
            w.World.Step();
            Assert.True(ParentPosition(w).X < before, "the glide goes on the way the finger went");
            // The slowdown is given per second and one step is a sixtieth of a second, so a single
            // frame removes inertiaDecrease / 60.
            Assert.Equal(speed - input.inertiaDecrease / 60f, input.InertiaVelocity, 3);

            // The limit of 200 frames makes a glide that never ends fail the final assertion
            // instead of hanging. Diagonal and range are checked after each step, including the
            // one in which the glide stops.
            for (int i = 0; i < 200 && input.CurrentState == MapInput.State.TouchInertia; i++)
            {
                w.World.Step();
                var p = ParentPosition(w);
                Assert.Equal(p.X, p.Z, 5);
                Assert.InRange(p.X, w.Map.Utils.scrollRange.min, w.Map.Utils.scrollRange.max);
            }

            Assert.Equal(MapInput.State.Idle, input.CurrentState);
        }

        [Fact]
        public void A_glide_into_the_end_of_the_range_stops_there_at_once()
        {
            using var w = Scrollable();
            var input = w.Map.Input;
            // The map is placed 0.1 short of the lower end, so even a swipe of 30 pixels carries
            // it there.
            w.Map.Utils.scrollRange = new FloatRange(-0.2f, 0f);
            w.Parent.transform.localPosition = new Vector3(-0.1f, 0f, -0.1f);
            var at = w.ScreenPointOfWorld(new Vector3(1.5f, 0f, -1.5f));
            w.Touch(0, TouchPhase.Began, at);
            w.Touch(0, TouchPhase.Moved, at - new Vector2(0f, 30f));
            w.Touch(0, TouchPhase.Ended, at - new Vector2(0f, 30f));

            // At most three frames are allowed, far too few for a slow fade. The glide must end on
            // reaching the limit, with the map exactly at -0.2 and not beyond it.
            for (int i = 0; i < 3 && input.CurrentState == MapInput.State.TouchInertia; i++)
            {
                w.World.Step();
            }

            Assert.Equal(MapInput.State.Idle, input.CurrentState);
            Assert.Equal(new Vector3(-0.2f, 0f, -0.2f), ParentPosition(w));
        }

        [Fact]
        public void Touches_are_ignored_under_a_dialog_and_on_another_screen_and_leaving_drops_a_press()
        {
            using var w = Scrollable();
            w.Menus.menuInputWall.SetInputBlocked(InputWallSource.DialogActive, true);
            w.Touch(0, TouchPhase.Began, w.ScreenPointOf("1"));
            Assert.Equal(MapInput.State.Idle, w.Map.Input.CurrentState);
            // The blocked touch is finished while the wall is still up, so nothing of it is left
            // over when input is allowed again.
            w.Touch(0, TouchPhase.Ended, w.ScreenPointOf("1"));
            w.Menus.menuInputWall.SetInputBlocked(InputWallSource.DialogActive, false);

            w.Touch(1, TouchPhase.Began, w.ScreenPointOf("1"));
            Assert.Equal(MapInput.State.TouchButton, w.Map.Input.CurrentState);
            // No release is sent for the second touch. Opening another menu must itself return the
            // input to Idle.
            w.Menus.OpenMenu(w.Other, (MenuTransitionParameters?)null);
            w.World.StepFrames(3);

            Assert.Equal(MapInput.State.Idle, w.Map.Input.CurrentState);
        }
    }
}
