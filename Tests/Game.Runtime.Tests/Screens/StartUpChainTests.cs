/*
 * Opens levels with chosen answers missing and checks which start-up dialogs follow, in what
 * order, and what is recorded on the way. The Answers and the callback given to ScreenedLevel
 * decide what is still unasked before the first frame. ScreenedLevel then writes game events and
 * dialog changes into one list as frames are stepped, and the tests compare that list or stop at a
 * dialog to inspect it.
 */
using System.Collections.Generic;
using System.Linq;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.State;
using Pellgrove.Game.Runtime.UI.Consent;
using Pellgrove.Game.Runtime.UI.Explanations;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Screens
{
    /// <summary>
    /// The dialogs after the board has appeared: the analytics choice, the new kinds, the arrow at the hint button. Each
    /// step waits for its dialog's answer or settles at once, and the level takes touches only after all three.
    /// </summary>
    [Collection(Turns.GameEventsCollection.Name)]
    public sealed class StartUpChainTests
    {
        [Theory]
        // consent known, kinds already explained (of the tour's three), the hint-discovery level: the dialogs in order.
        [InlineData(true, 3, false, "privacy|features|discovery|ready")]
        [InlineData(false, 3, false, "dialog Analytics consent|privacy|features|discovery|ready")]
        [InlineData(true, 1, false, "privacy|dialog Feature Explanation Dialog|features|discovery|ready")]
        [InlineData(true, 3, true, "privacy|features|dialog Hint Discovery Dialog|discovery|ready")]
        [InlineData(false, 1, true, "dialog Analytics consent|privacy|dialog Feature Explanation Dialog|features|dialog Hint Discovery Dialog|discovery|ready")]
        public void EachStepShowsItsDialogOnlyWhenThereIsSomethingToAskAndTheLevelIsReadyAfterAll(bool consentKnown, int kindsKnown, bool discoveryLevel, string expected)
        {
            using var world = new TestWorld();
            var level = discoveryLevel ? ScreenedLevel.BuiltIn("5", ScreenedLevel.Tour) : ScreenedLevel.Received(ScreenedLevel.Tour);
            // The kinds are passed as not explained because true would mark all bugs as known; the
            // callback then adds just the first kindsKnown of the tour's three. Hints are
            // undiscovered only on the discovery level, so its dialog is due there alone.
            using var screened = new ScreenedLevel(world, level, new ScreenedLevel.Answers(consentKnown, false, !discoveryLevel, true),
                progress => progress.HandleNewExplainedFeatures(Kinds(new[] { BugCode.Snail, BugCode.Ladybug, BugCode.Scorpion }.Take(kindsKnown))));

            int explained = 0;
            // The condition does the player's part as well: before each frame it answers whichever
            // dialog is open, then reports whether the level is ready.
            screened.StepUntil(() =>
            {
                // Dialogs are answered only at rest, never while one is still coming in or going
                // out.
                if (screened.Menus.CurrentState == Ostrel.Runtime.UI.Navigation.Menus.State.Idle)
                {
                    switch (screened.Menus.CurrentDialog)
                    {
                        case AnalyticsConsentDialog consent:
                            consent.AcceptClicked();
                            break;
                        case FeatureExplanationDialog features:
                            // Counts clicks, not dialogs. With one kind known, two remain and
                            // share one dialog, so it is clicked twice but appears once in the
                            // event list.
                            explained++;
                            features.GotItClicked();
                            break;
                        case HintDiscoveryDialog discovery:
                            discovery.GotItClicked();
                            break;
                    }
                }

                return screened.IsReady();
            }, "the level never became ready");

            // Screen changes and closings are filtered out, which leaves the dialogs and the
            // signals that each step has settled. A step with nothing to ask still has to send its
            // signal.
            Assert.Equal("starting from link|" + expected, string.Join("|", screened.events.Where(e => !e.StartsWith("screen") && !e.StartsWith("closed"))));
            Assert.Equal(kindsKnown == 3 ? 0 : 2, explained);
            Assert.True(screened.Progress.HasDiscoveredHints);
            // The total is 3 in every row: those known beforehand plus those explained on the way,
            // such as 1 + 2.
            Assert.Equal(3, screened.Progress.GetExplainedFeatures().Count());
        }

        [Fact]
        public void TwoNewKindsAreOneDialogThatCountsThemAndBothAreRecordedBeforeItShows()
        {
            using var world = new TestWorld();
            // Only the scorpion is known, which leaves the snail and the ladybug to explain.
            using var screened = new ScreenedLevel(world, ScreenedLevel.Received(ScreenedLevel.Tour), new ScreenedLevel.Answers(true, false, true, true),
                progress => progress.HandleNewExplainedFeatures(Kinds(new[] { BugCode.Scorpion })));

            var dialog = screened.OpenedDialog<FeatureExplanationDialog>();
            // All three are on the record while the first page is still showing, so leaving the
            // dialog early does not bring these kinds back.
            Assert.Equal(3, screened.Progress.GetExplainedFeatures().Count());
            Assert.True(dialog.counterText.sceneObject.activeSelf);
            Assert.Equal("1/2", dialog.counterText.text);
            Assert.Equal(BugCode.Snail, dialog.CurrentFeature!.BugCode);

            // The first click only turns the page, within the same dialog and without a frame in
            // between. The second one, on the last page, closes it.
            dialog.GotItClicked();
            Assert.Equal("2/2", dialog.counterText.text);
            Assert.Equal(BugCode.Ladybug, dialog.CurrentFeature!.BugCode);
            Assert.Same(dialog, screened.Menus.CurrentDialog);

            dialog.GotItClicked();
            screened.StepUntilReady();
            Assert.Contains("features", screened.events);
            Assert.Equal(3, screened.SavedRecord().explainedFeatures.Count());
        }

        [Fact]
        public void TheArrowAtTheHintButtonIsRecordedAsSeenOnTheRecordAsSoonAsItShows()
        {
            using var world = new TestWorld();
            using var screened = new ScreenedLevel(world, ScreenedLevel.BuiltIn("5", ScreenedLevel.Tour), new ScreenedLevel.Answers(true, true, false, true));
            // The dialog is left unanswered on purpose: the flag must be in the saved file from
            // its showing alone. SavedRecord stops the writer, so nothing can be saved after it.
            screened.OpenedDialog<HintDiscoveryDialog>();
            Assert.True(screened.SavedRecord().flags.hintsDiscovered);
        }

        [Fact]
        public void AChainDialogClosedWithoutItsAnswerStillLetsTheLevelBecomeReady()
        {
            using var world = new TestWorld();
            using var screened = new ScreenedLevel(world, ScreenedLevel.Received(ScreenedLevel.Tour), new ScreenedLevel.Answers(true, false, true, true));

            screened.OpenedDialog<FeatureExplanationDialog>();
            // Closes the dialog from outside, without GotItClicked. If the chain waited for that
            // click alone, it would hang here and the level would never become ready.
            Assert.True(screened.Menus.CloseDialog());
            screened.StepUntilReady();
            // Everything before "features" is skipped, and closings are dropped. What remains must
            // match exactly, so the later steps each run once and in order.
            Assert.Equal(new[] { "features", "discovery", "ready" }, screened.events.SkipWhile(e => e != "features").Where(e => !e.StartsWith("closed")));
        }

        [Fact]
        public void TheGameScenesScreensHoldNoAuthoringFaultAndTheChainsDialogsAreAwaited()
        {
            using var world = new TestWorld();
            using var screened = new ScreenedLevel(world, ScreenedLevel.Received(ScreenedLevel.Tour));
            screened.Step();
            Assert.Empty(Content.UI.MenuSceneChecks.Problems(screened.Menus));
            // Passing true takes in inactive objects, which matters because no dialog is open
            // here. Sorting the names keeps the check independent of their place in the scene.
            var awaited = screened.Menus.GetComponentsInChildren<Content.UI.AwaitedDialog>(true).Select(a => a.name).Order();
            // The fourth name is not part of the start-up chain: the hint explanation opens from
            // the hint button, and the hint is given once it closes.
            Assert.Equal(new[] { "Analytics consent", "Feature Explanation Dialog", "Hint Discovery Dialog", "Hint Explanation Dialog" }, awaited);
        }

        [Theory]
        [InlineData(typeof(AnalyticsConsentDialog))]
        [InlineData(typeof(FeatureExplanationDialog))]
        [InlineData(typeof(HintDiscoveryDialog))]
        public void NoChainDialogClosesOnAClickBesideIt(System.Type kind)
        {
            using var world = new TestWorld();
            using var screened = new ScreenedLevel(world, ScreenedLevel.Received(ScreenedLevel.Tour));
            screened.Step();
            // Single also fails when the scene has no dialog of exactly this type, or two of them.
            // The setting is read from the dialog while it is closed, as all answers were given
            // beforehand.
            var dialog = screened.Menus.allDialogs.Single(d => d.GetType() == kind);
            Assert.False(dialog.clickOutsideToClose);
        }

        [Fact]
        public void TheBackKeyAnswersAChainDialogThroughItsOwnButtonButLeavesTheConsentToThePlayer()
        {
            using var world = new TestWorld();
            // Consent is missing, and so is one kind, the scorpion. The feature dialog therefore
            // has a single page, and one press of the key is enough to finish it.
            using var screened = new ScreenedLevel(world, ScreenedLevel.Received(ScreenedLevel.Tour), new ScreenedLevel.Answers(false, false, true, true),
                progress => progress.HandleNewExplainedFeatures(Kinds(new[] { BugCode.Snail, BugCode.Ladybug })));

            var consent = screened.OpenedDialog<AnalyticsConsentDialog>();
            world.input.InjectKeyDown(Engine.KeyCode.Escape);
            screened.Step();
            // The key is released so that the press further down counts as a new one. The 30
            // frames then give the consent dialog time to close, if the key had answered it.
            world.input.InjectKeyUp(Engine.KeyCode.Escape);
            screened.StepFrames(30);
            Assert.Same(consent, screened.Menus.CurrentDialog);
            consent.DeclineClicked();

            screened.OpenedDialog<FeatureExplanationDialog>();
            // No button is clicked from here on, so the level can become ready only if the key has
            // answered the dialog.
            world.input.InjectKeyDown(Engine.KeyCode.Escape);
            screened.StepUntilReady();
            Assert.Contains("features", screened.events);
        }

        /// <summary>
        /// Turns the codes into sorted numbers, the same form ScreenedLevel uses when it marks all
        /// kinds as explained, so callers may name them in any order.
        /// </summary>
        private static ExplainedFeatures Kinds(IEnumerable<BugCode> codes) => new(codes.Select(c => (int)c).Order().ToList());
    }
}
