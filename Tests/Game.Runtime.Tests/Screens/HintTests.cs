/*
 * Plays small levels headless through ScreenedLevel and checks the hint button, the hint count and
 * the restart offer after each press. The first test takes the button's look straight from
 * HintButtonLook.For; the others build a TestWorld, open a level in it, step until the board takes
 * touches, then call the click handlers directly. The world is declared before the level because
 * using declarations are disposed in reverse, so the level drops its event handlers while its
 * world still stands. A level opened without explicit answers counts hints as already explained,
 * so a press acts without a dialog first.
 */
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Content.Texts;
using Pellgrove.Game.Runtime.Mechanics.Hints;
using Pellgrove.Game.Runtime.UI.Completion;
using Pellgrove.Game.Runtime.UI.Explanations;
using Pellgrove.Game.Runtime.UI.Game;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Screens
{
    /// <summary>
    /// The hint button: what it shows, what a press gives and what it costs. Hints cost one on built-in and received
    /// levels and nothing on the player's own; with none left a press spends nothing, gives nothing and says so.
    /// </summary>
    [Collection(Turns.GameEventsCollection.Name)]
    public sealed class HintTests
    {
        /// <summary>The tour's board as it is, and without its stored solution: a level with nothing to hint from.</summary>
        private const string Unsolved = @"
board:
l*   l    l    l
lSn  l    .    lLb
l    l    l    l*v
lSc  .    .    l
solution: 5,7,S";

        /// <summary>
        /// Three rules can be read from the rows. Zero hints left hides only the count and leaves
        /// the button pressable, so that a press can explain itself. Free hints swap icon and text
        /// and drop the count, but only while there is something to give. An active tutorial or
        /// hint blocks the button, and just the hint shows its number instead of the disabled mark.
        /// </summary>
        [Theory]
        // guidance, more hints in the solution, free, hints left | interactable, regular icon, free icon, regular text,
        // free text, hints left shown, hint number shown, nothing-to-hint mark
        [InlineData(MoveGuidanceType.Unguided, true, false, 3, true, true, false, true, false, true, false, false)]
        [InlineData(MoveGuidanceType.Unguided, true, false, 0, true, true, false, true, false, false, false, false)]
        [InlineData(MoveGuidanceType.Unguided, true, true, 3, true, false, true, false, true, false, false, false)]
        [InlineData(MoveGuidanceType.Unguided, false, false, 3, false, false, false, true, false, false, false, true)]
        [InlineData(MoveGuidanceType.Unguided, false, true, 3, false, false, false, true, false, false, false, true)]
        [InlineData(MoveGuidanceType.Tutorial, true, false, 3, false, false, false, true, false, false, false, true)]
        [InlineData(MoveGuidanceType.Tutorial, true, true, 3, false, false, false, false, true, false, false, true)]
        [InlineData(MoveGuidanceType.Hint, true, false, 3, false, false, false, true, false, false, true, false)]
        [InlineData(MoveGuidanceType.Hint, true, true, 3, false, false, false, true, false, false, true, false)]
        public void TheButtonShowsWhatTheHintsOfTheLevelAllow(MoveGuidanceType guidance, bool more, bool free, int count,
            bool interactable, bool regularIcon, bool freeIcon, bool regularText, bool freeText, bool remaining, bool number, bool disabled)
        {
            // The eight expected values are compared as one look, so HintButtonLook has to compare
            // by value. A row's first four values go to For, in the same order.
            Assert.Equal(new HintButtonLook(interactable, regularIcon, freeIcon, regularText, freeText, remaining, number, disabled), HintButtonLook.For(guidance, more, free, count));
        }

        /// <summary>
        /// Both rows play the same board, and only the level's origin differs. Neither shows the
        /// disabled mark, because free hints are still hints to give.
        /// </summary>
        [Theory]
        [InlineData(false, true, false, false)]
        [InlineData(true, false, true, false)]
        public void OnTheBoardAReceivedLevelCountsTheHintsLeftAndTheOwnLevelSaysTheyAreFree(bool own, bool countShown, bool freeShown, bool disabled)
        {
            using var world = new TestWorld();
            var level = own ? ScreenedLevel.Own(ScreenedLevel.Tour) : ScreenedLevel.Received(ScreenedLevel.Tour);
            using var screened = new ScreenedLevel(world, level);
            screened.StepUntilReady();
            var hint = screened.Game.hintButton;
            Assert.True(hint.Live);
            Assert.Equal(countShown, hint.hintsRemainingText.sceneObject.activeSelf);
            // The text holds the count on the player's own level too; there only its object is
            // inactive. Visibility and content are therefore checked apart.
            Assert.Equal("3", hint.hintsRemainingText.text);
            Assert.Equal(freeShown, hint.hintTextFree.activeSelf);
            Assert.Equal(freeShown, hint.hintIconFree.activeSelf);
            Assert.Equal(disabled, hint.disabledIndicator.activeSelf);
            Assert.True(hint.button.mainInteractableState);
        }

        [Fact]
        public void ALevelWithoutAVerifiedSolutionHasNothingToHintFrom()
        {
            using var world = new TestWorld();
            // The board text still has a solution line, the single move 5,7,S, and the button is
            // expected to be dead all the same. Having a solution line is thus not enough to make
            // hints available.
            using var screened = new ScreenedLevel(world, ScreenedLevel.Received(Unsolved));
            screened.StepUntilReady();
            var hint = screened.Game.hintButton;
            Assert.False(hint.Live);
            Assert.False(hint.button.mainInteractableState);
            Assert.True(hint.disabledIndicator.activeSelf);
            Assert.False(hint.hintsRemainingText.sceneObject.activeSelf);
        }

        [Fact]
        public void TheFirstPressExplainsHintsAndGivesTheHintWhenTheExplanationClosesLaterPressesGiveItAtOnce()
        {
            using var world = new TestWorld();
            // Hints are neither discovered nor explained here, so the first press has to do both.
            // The last two answers must stay false for the explanation to open.
            using var screened = new ScreenedLevel(world, ScreenedLevel.Received(ScreenedLevel.Tour), new ScreenedLevel.Answers(true, true, false, false));
            screened.StepUntilReady();

            screened.Game.HintClicked();
            // Both flags are set by the press itself, before the dialog is answered.
            Assert.True(screened.Progress.HasDiscoveredHints);
            Assert.True(screened.Progress.HasExplainedHints);
            var explanation = screened.OpenedDialog<HintExplanationDialog>();
            // The hint is not paid for while its explanation is open. The count goes from 3 to 2
            // only once the dialog has closed.
            Assert.Equal(3, screened.Progress.HintCount());
            explanation.GotItClicked();
            screened.StepUntilReady();
            Assert.Equal(2, screened.Progress.HintCount());
            Assert.Equal(1, screened.Manager.HintsUsed());
            Assert.NotNull(screened.Manager.pointers.CurrentPointer);
            Assert.Equal(MoveGuidanceType.Hint, screened.Manager.pointers.GetNextMoveGuidanceType());
            Assert.True(screened.Game.hintButton.hintNumberText.sceneObject.activeSelf);
            Assert.Equal("1", screened.Game.hintButton.hintNumberText.text!.text);

            // Following the hint, the next press gives the second one at once.
            screened.Move(5, 7, Direction.North);
            // No frame is stepped between this press and the checks, so the dialog, the count and
            // the hints used must all be right as soon as HintClicked returns.
            screened.Game.HintClicked();
            Assert.Null(screened.Menus.CurrentDialog);
            Assert.Equal(1, screened.Progress.HintCount());
            Assert.Equal(2, screened.Manager.HintsUsed());
            // Reading the saved record stops the writer, so this has to come last. Two presses
            // from 3 leave 1 in the file as well.
            Assert.Equal(1, screened.SavedRecord().hints);
        }

        [Theory]
        [InlineData(false, 0, 0)]
        [InlineData(true, 1, 0)]
        public void WithNoHintsLeftAPressSpendsNothingAndGivesNothingUnlessHintsAreFree(bool own, int usedAfter, int countAfter)
        {
            using var world = new TestWorld();
            var level = own ? ScreenedLevel.Own(ScreenedLevel.Tour) : ScreenedLevel.Received(ScreenedLevel.Tour);
            // The callback runs after the scene has loaded and before any frame is stepped, so the
            // level starts with the count already at 0.
            using var screened = new ScreenedLevel(world, level, before: progress =>
            {
                while (progress.HintCount() > 0)
                {
                    progress.ConsumeHint();
                }
            });
            screened.StepUntilReady();

            screened.Game.HintClicked();
            screened.Step();
            Assert.Equal(usedAfter, screened.Manager.HintsUsed());
            Assert.Equal(countAfter, screened.Progress.HintCount());
            var toast = screened.Context.toasts.toast;
            // The toast belongs to the refused press only. On the player's own level the hint is
            // given with a count of 0, and no toast may appear.
            Assert.Equal(!own, toast.sceneObject.activeSelf);
            if (!own)
            {
                // The text asset is compared, not the wording, so the check does not depend on the
                // language shown.
                Assert.Equal(GameTexts.Get(TextIds.Toast.NoHintsLeft), toast.text!.Asset);
            }
        }

        /// <summary>
        /// The rows give the count before and after accepting the offer: 3 to 2 where hints cost, 3
        /// to 3 on the player's own level, and 0 to 0 where none is left to spend.
        /// </summary>
        [Theory]
        [InlineData(false, 3, 2)]
        [InlineData(true, 3, 3)]
        [InlineData(false, 0, 0)]
        public void OffTheSolutionAHintNeedsARestartWhichSpendsOnlyWhereHintsCostAndNeverBelowNone(bool own, int before, int after)
        {
            using var world = new TestWorld();
            var level = own ? ScreenedLevel.Own(ScreenedLevel.Tour) : ScreenedLevel.Received(ScreenedLevel.Tour);
            using var screened = new ScreenedLevel(world, level);
            screened.StepUntilReady();
            // The solution starts with this bug going north, so a move east leaves it and the next
            // press opens the restart offer instead of pointing at a move.
            screened.Move(5, 7, Direction.East);

            screened.Game.HintClicked();
            var offer = screened.Screen<HintRestartMenu>();
            Assert.Equal(1, offer.hintNumberText.Args![0]);
            Assert.True(offer.explanationFirstText.activeSelf);
            Assert.False(offer.explanationSubsequentText.activeSelf);
            // Opening the offer spends nothing; payment waits for ShowHintClicked.
            Assert.Equal(3, screened.Progress.HintCount());

            // The count can change while the offer is open only through the record, and it must not go below 0.
            while (screened.Progress.HintCount() > before)
            {
                screened.Progress.ConsumeHint();
            }

            offer.ShowHintClicked();
            screened.StepUntilReady();
            Assert.Equal(after, screened.Progress.HintCount());
            // Accepting gives one hint, except on a received level with none left, where the
            // restart still happens but brings no hint.
            Assert.Equal(before == 0 && !own ? 0 : 1, screened.Manager.HintsUsed());
            // Manager is looked up anew at each access, so this reads the level current after the
            // restart. The move east must be gone in every row, the one without a hint included.
            Assert.False(screened.Manager.HasPerformedMove());
        }

        [Fact]
        public void TheOfferForASecondHintExplainsItInItsOtherWords()
        {
            using var world = new TestWorld();
            using var screened = new ScreenedLevel(world, ScreenedLevel.Received(ScreenedLevel.Tour));
            screened.StepUntilReady();
            // The first hint is taken while still on the solution, so it comes at once and without
            // an offer. That makes the one offered below number 2 and switches the explanation to
            // its other text.
            screened.Game.HintClicked();
            Assert.Equal(1, screened.Manager.HintsUsed());
            screened.Move(5, 7, Direction.East);

            screened.Game.HintClicked();
            var offer = screened.Screen<HintRestartMenu>();
            Assert.Equal(2, offer.hintNumberText.Args![0]);
            Assert.False(offer.explanationFirstText.activeSelf);
            Assert.True(offer.explanationSubsequentText.activeSelf);
        }

        [Fact]
        public void CancellingTheRestartOfferReturnsToTheLevelAsItWasAndSpendsNothing()
        {
            using var world = new TestWorld();
            using var screened = new ScreenedLevel(world, ScreenedLevel.Received(ScreenedLevel.Tour));
            screened.StepUntilReady();
            // The manager is kept from before the offer so that the end of the test can tell the
            // same level from a restarted one. The single move still on it shows that nothing was
            // undone.
            var level = screened.Manager;
            screened.Move(5, 7, Direction.East);
            screened.Game.HintClicked();
            screened.Screen<HintRestartMenu>().CancelClicked();
            screened.StepUntilReady();

            Assert.Same(level, screened.Manager);
            Assert.Single(level.GetMovesPerformed());
            Assert.Equal(3, screened.Progress.HintCount());
            Assert.Equal(GameAction.None, screened.Game.LatestAction);
        }
    }
}
