/*
 * Drives the menus showcase without a window: each test builds it in a TestWorld of 540 by 960,
 * injects touches and Escape presses, and steps frames by hand before reading the menus' state.
 * Targets are found by scene object name, so the names double as the check of what is shown. Input
 * takes effect only as frames are stepped, and a screen or dialog needs a further run of frames to
 * finish its change, hence the order of tap, settle and assert.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Content.UI;
using Pellgrove.Game.Desktop.Showcases;
using Pellgrove.Ostrel.Runtime.Integrations.Analytics;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.UI.Widgets;
using Xunit;

namespace Pellgrove.Game.Desktop.Tests
{
    /// <summary>The menus showcase driven headless through the input model, as a player would: taps and the Escape key.</summary>
    public class MenusShowcaseTests
    {
        /// <summary>
        /// Looks the object up afresh on each call, so the point matches the layout at that moment;
        /// a name that is not found fails here with a readable message instead of a null reference.
        /// </summary>
        private static Vector2 CentreOf(string name)
        {
            var target = SceneObject.Find(name);
            Assert.True(target is not null, "Nothing called " + name + " is shown");
            return RectTransformUtility.ScreenBounds((RectTransform)target!.transform).center;
        }

        /// <summary>
        /// Press and release are stepped separately, so the touch is down for one frame and up in
        /// the next. The tap leaves the world two frames on, usually still in the middle of any
        /// transition it began.
        /// </summary>
        private static void Tap(TestWorld world, Vector2 point)
        {
            world.input.InjectTouch(0, TouchPhase.Began, point);
            world.Step();
            world.input.InjectTouch(0, TouchPhase.Ended, point);
            world.Step();
        }

        /// <summary>
        /// Sixty frames are enough for a screen change to end: the tests find the old screen gone
        /// after this.
        /// </summary>
        private static void Settle(TestWorld world) => world.StepFrames(60);

        /// <summary>
        /// The log finishes its work apart from the stepped frames, so stepping the world is not
        /// enough before looking for the file on disk. The cast requires the local services to be
        /// the current ones.
        /// </summary>
        private static void WaitForTheAnalyticsFile() => ((LocalOnlineServices)OnlineServices.current).analyticsLog.WhenDone().Wait();

        /// <summary>
        /// The step lets the newly built objects run a frame before they are looked up. The scene
        /// checks come before any input, so a badly wired scene fails here and not in a later tap.
        /// </summary>
        private static Menus Start(TestWorld world)
        {
            MenusShowcase.Build();
            world.Step();
            var menus = SceneObject.Find("Menus")!.GetComponent<Menus>()!;
            Assert.Empty(MenuSceneChecks.Problems(menus));
            return menus;
        }

        [Fact]
        public void A_tap_on_play_opens_the_map_and_escape_brings_the_home_screen_back()
        {
            using var world = new TestWorld(540, 960);
            var menus = Start(world);
            Assert.Equal("Home", menus.CurrentMenu().name);

            Tap(world, CentreOf("Play"));
            Assert.Equal("Map", menus.CurrentMenu().name);
            // Read before settling, while the leaving home screen can still be found: its Play
            // button must already be dead, so a second tap during the change does nothing.
            Assert.False(SceneObject.Find("Play")!.GetComponent<Button>()!.interactable);
            Settle(world);
            Assert.Null(SceneObject.Find("Home"));

            world.input.InjectKeyDown(KeyCode.Escape);
            world.Step();
            Assert.Equal("Home", menus.CurrentMenu().name);
            Settle(world);
            Assert.Null(SceneObject.Find("Map"));
            Assert.True(SceneObject.Find("Play")!.GetComponent<Button>()!.interactable);
        }

        [Fact]
        public void The_help_closes_on_a_tap_beside_it_and_a_claimed_hint_is_counted_in()
        {
            using var world = new TestWorld(540, 960);
            var menus = Start(world);

            Tap(world, CentreOf("How to play"));
            Settle(world);
            Assert.Equal("How to play", menus.CurrentDialog!.name);
            // Halfway across the 540 pixels and 60 from an end of the 960, which lies outside the
            // dialog's card.
            Tap(world, new Vector2(270f, 60f));
            Settle(world);
            Assert.Null(menus.CurrentDialog);

            Tap(world, CentreOf("Free hint"));
            Settle(world);
            Tap(world, CentreOf("Claim"));
            Settle(world);
            var home = (MenusShowcaseHome)menus.CurrentMenu();
            Assert.Equal("A hint is waiting for you", home.status.text);
            Assert.Equal(4, home.hintCount);
            // The count is already 4 while the counter is still animating towards it; 180 frames
            // later the text has caught up and the counter has hidden itself.
            Assert.Equal(ResourceCounter.State.AnimatingCounter, home.hints.CurrentState);
            world.StepFrames(180);
            Assert.Equal("4", home.hints.countText.text);
            Assert.False(home.hints.sceneObject.activeSelf);
        }

        [Fact]
        public void The_hint_offer_answers_even_when_left_by_the_back_key_and_ignores_a_tap_beside_it()
        {
            using var world = new TestWorld(540, 960);
            var menus = Start(world);
            Tap(world, CentreOf("Free hint"));
            Settle(world);
            // The same point that closes the help must leave this dialog open, since the offer
            // waits for an answer.
            Tap(world, new Vector2(270f, 60f));
            Settle(world);
            Assert.Equal("Hint offer", menus.CurrentDialog!.name);

            // Escape does close it, and counts as declining: the home screen's status shows the
            // reply.
            world.input.InjectKeyDown(KeyCode.Escape);
            world.Step();
            Settle(world);
            Assert.Null(menus.CurrentDialog);
            Assert.Equal("Maybe another time", ((MenusShowcaseHome)menus.CurrentMenu()).status.text);
        }

        [Fact]
        public void Consent_is_asked_until_answered_and_the_privacy_screen_turns_analytics_off_and_deletes_what_was_noted()
        {
            using var world = new TestWorld(540, 960);
            var menus = Start(world);
            var consent = OnlineServices.current.consent;
            // The first value starts as granted and the second as unspecified, so the later checks
            // show that the analytics answers change the second and leave the first alone.
            consent.Replace(new ConsentState(ConsentIntent.Granted, ConsentIntent.Unspecified));

            Tap(world, CentreOf("Open consent"));
            Settle(world);
            Assert.Equal("Analytics consent", menus.CurrentDialog!.name);
            // Neither Escape nor a tap beside the card may dismiss the question. The key is
            // released so that the press at the end of the test is a new one.
            world.input.InjectKeyDown(KeyCode.Escape);
            world.Step();
            world.input.InjectKeyUp(KeyCode.Escape);
            Tap(world, new Vector2(270f, 60f));
            Settle(world);
            Assert.Equal("Analytics consent", menus.CurrentDialog!.name);

            Tap(world, CentreOf("Accept"));
            Settle(world);
            Assert.Null(menus.CurrentDialog);
            Assert.Equal(new ConsentState(ConsentIntent.Granted, ConsentIntent.Granted), consent.Read());
            Assert.Equal(Application.version, Preferences.GetString("ostrel_privacy_decision_version"));
            Assert.Equal("Thanks! Milestones are noted on this computer", ((MenusShowcaseHome)menus.CurrentMenu()).status.text);

            // Something must be on disk first, or the later check that the file is gone would
            // prove nothing.
            SceneObject.Find("Services")!.GetComponent<OstrelAnalytics>()!.Record("firstLevelStarted");
            WaitForTheAnalyticsFile();
            Assert.True(System.IO.File.Exists(LocalAnalyticsFile.path));

            Tap(world, CentreOf("Open privacy"));
            Settle(world);
            Assert.Equal("Privacy", menus.CurrentMenu().name);
            Assert.NotNull(SceneObject.Find("Turn off"));
            Tap(world, CentreOf("Turn off"));
            // No settling here: the button has already given way to its "Turned off" form within
            // the tap's two frames, and the wait is for the deletion of the file.
            WaitForTheAnalyticsFile();
            Assert.Null(SceneObject.Find("Turn off"));
            Assert.NotNull(SceneObject.Find("Turned off"));
            Assert.Equal(new ConsentState(ConsentIntent.Granted, ConsentIntent.Denied), consent.Read());
            Assert.False(System.IO.File.Exists(LocalAnalyticsFile.path));

            // Capturing starts before the tap, so the address lands in this list, which is read
            // afterwards.
            var opened = world.CaptureOpenedUrls();
            Tap(world, CentreOf("About analytics"));
            Assert.Equal(new[] { "https://wispen.pellgrove.com/privacy/#analytics" }, opened);

            world.input.InjectKeyDown(KeyCode.Escape);
            world.Step();
            Settle(world);
            Assert.Equal("Home", menus.CurrentMenu().name);
        }
    }
}
