/*
 * Runs the privacy screen inside a real menu stack, with FakeServices as the consent store and
 * analytics service. PrivacyScene builds the menus, lets the settings screen become current and
 * then opens the privacy screen on top of it, so each test starts with the screen already showing.
 * The tests click through the menu's public methods and read the result from two sides: Showing
 * turns the active parts into one Shown value, and the fake reports the stored consent and the
 * deletions asked for. Services must be installed before the scene is built, because opening the
 * screen already reads the stored choice.
 */
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Integrations.Analytics;
using Pellgrove.Ostrel.Runtime.Integrations.Links;
using Pellgrove.Ostrel.Runtime.Integrations.Privacy;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Integrations
{
    public sealed class PrivacyScreenTests
    {
        /// <summary>
        /// The three outcomes a player can see, worked out by PrivacyScene.Showing from which parts
        /// are active.
        /// </summary>
        public enum Shown
        {
            NotOptedOut,
            OptedOut,
            Failed,
        }

        /// <summary>
        /// A deletion is asked for only when the choice really changes to Denied: a player who had
        /// already opted out gets 0, and so does one whose change the store refuses, whose consent
        /// also stays Granted.
        /// </summary>
        public static TheoryData<ConsentIntent, bool, Shown, ConsentIntent, int> OptOutPaths => new()
        {
            // analytics before, the store refuses, what the screen shows, analytics after, deletions asked for
            { ConsentIntent.Unspecified, false, Shown.OptedOut, ConsentIntent.Denied, 1 },
            { ConsentIntent.Granted, false, Shown.OptedOut, ConsentIntent.Denied, 1 },
            { ConsentIntent.Denied, false, Shown.OptedOut, ConsentIntent.Denied, 0 },
            { ConsentIntent.Granted, true, Shown.Failed, ConsentIntent.Granted, 0 },
        };

        [Theory]
        [MemberData(nameof(OptOutPaths))]
        public void Opting_out_shows_the_part_for_what_happened(ConsentIntent before, bool refuses, Shown shown, ConsentIntent after, int deletions)
        {
            using var world = new TestWorld();
            var services = FakeServices.Install(before);
            var scene = new PrivacyScene(world);
            // Set only after the screen has opened, so the refusal can hit nothing but the opt-out
            // click.
            services.failReplace = refuses;
            if (refuses)
            {
                // One failure gives two log entries: the menu side's own message and the exception
                // that FakeServices.Replace throws.
                world.ExpectLog(LogLevel.Error, "Analytics - Failed to opt out");
                world.ExpectLog(LogLevel.Exception, "the consent store is full");
            }

            scene.privacy.OptOutClicked();

            Assert.Equal(shown, scene.Showing());
            Assert.Equal(after, services.Read().analytics);
            Assert.Equal(deletions, services.deletions);
            // The flag must be down again after a refusal as well as after a success. No frame is
            // stepped since the click, so the whole opt-out has to finish within the call.
            Assert.False(scene.privacy.optOutInProgress);
        }

        [Fact]
        public void The_screen_shows_the_stored_choice_each_time_it_opens_and_back_leads_to_where_it_came_from()
        {
            using var world = new TestWorld();
            var services = FakeServices.Install(ConsentIntent.Granted);
            var scene = new PrivacyScene(world);
            Assert.Equal(Shown.NotOptedOut, scene.Showing());

            scene.privacy.BackClicked();
            world.StepFrames(3);
            Assert.Same(scene.settings, scene.menus.CurrentMenu());

            // The choice changes behind the screen's back while settings is showing, so the last
            // assertion holds only if opening the screen reads the store again.
            services.Replace(new ConsentState(ConsentIntent.Unspecified, ConsentIntent.Denied));
            scene.Open();
            Assert.Equal(Shown.OptedOut, scene.Showing());
        }

        [Fact]
        public void Its_links_open_the_policies_through_the_engines_opener()
        {
            using var world = new TestWorld();
            // Needed for the third link, whose address is the fake's privacyUrl; the other two
            // come from the External component that PrivacyScene fills in.
            FakeServices.Install();
            var opened = world.CaptureOpenedUrls();
            var scene = new PrivacyScene(world);

            scene.privacy.PellgrovePrivacyPolicyClicked();
            scene.privacy.TermsForSharingClicked();
            scene.privacy.ServicesPrivacyPolicyClicked();

            Assert.Equal(new[] { "https://maker.example/privacy", "https://maker.example/terms", "https://services.example/privacy" }, opened);
        }

        /// <summary>A settings screen that opens the privacy screen as its child, with a failure notice that starts hidden.</summary>
        private sealed class PrivacyScene
        {
            public readonly Menus menus;
            public readonly NoopMenu settings;
            public readonly PrivacyMenu privacy;
            private readonly TestWorld world;

            public PrivacyScene(TestWorld world)
            {
                this.world = world;
                var root = new SceneObject("Menus");
                // The root stays inactive until every field is wired, so that no component becomes
                // active with its references still missing.
                root.SetActive(false);
                menus = root.AddComponent<Menus>();
                menus.transitionTimeScaling = TimeScaling.Unscaled;
                menus.menuInputWall = Child<InputWall>(root, "Menu wall");
                menus.dialogInputWall = Child<InputWall>(root, "Dialog wall");
                settings = Child<NoopMenu>(root, "Settings");
                privacy = Child<PrivacyMenu>(root, "Privacy");
                privacy.notOptedOutObject = Part(privacy, "Opt out");
                privacy.optedOutObject = Part(privacy, "Opted out");
                privacy.optOutFailedObject = Part(privacy, "Failed");
                privacy.analytics = new SceneObject("Analytics").AddComponent<OstrelAnalytics>();
                privacy.external = new SceneObject("External").AddComponent<External>();
                privacy.external.privacyPolicyUrl = "https://maker.example/privacy";
                privacy.external.shareTermsUrl = "https://maker.example/terms";
                var provider = root.AddComponent<FixedInitialMenuProvider>();
                provider.menu = settings;
                menus.initialMenuProvider = provider;
                root.SetActive(true);
                // Lets the settings screen from the provider become the current menu first, since
                // Open makes the current menu the parent that Back returns to.
                world.StepFrames(2);
                Open();
            }

            public void Open()
            {
                // The request must be accepted at once, but the transition needs frames to run
                // before the privacy screen counts as current.
                Assert.True(menus.OpenMenu(privacy, new MenuTransitionParameters { setParentMenu = true }));
                world.StepFrames(3);
                Assert.Same(privacy, menus.CurrentMenu());
            }

            public Shown Showing()
            {
                // Failure is tested first because the opt-out part stays visible beside the
                // notice; looking at that part alone would report NotOptedOut.
                if (privacy.optOutFailedObject.activeSelf)
                {
                    Assert.True(privacy.notOptedOutObject.activeSelf);
                    Assert.False(privacy.optedOutObject.activeSelf);
                    return Shown.Failed;
                }

                // Exactly one of the two parts may be active, so both on or both off fails here
                // instead of being reported as a state.
                Assert.NotEqual(privacy.notOptedOutObject.activeSelf, privacy.optedOutObject.activeSelf);
                return privacy.optedOutObject.activeSelf ? Shown.OptedOut : Shown.NotOptedOut;
            }

            private static T Child<T>(SceneObject root, string name)
                where T : Component, new()
            {
                var node = new SceneObject(name);
                node.transform.SetParent(root.transform, false);
                // Switched off before the component is added, so each wall and screen starts
                // hidden and is shown by the menus.
                node.SetActive(false);
                return node.AddComponent<T>();
            }

            /// <summary>
            /// Leaves the part's own active flag alone, so what Showing reads depends on the menu
            /// switching its parts on and off.
            /// </summary>
            private static SceneObject Part(PrivacyMenu menu, string name)
            {
                var part = new SceneObject(name);
                part.transform.SetParent(menu.transform, false);
                return part;
            }
        }
    }
}
