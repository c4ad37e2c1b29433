/*
 * Covers two dialogs: FeatureExplanationDialog, which pages through new kinds, and RulesDialog,
 * which shows one explanation with a button for each kind. Each dialog test starts a level with
 * ScreenedLevel and waits until it is ready. Then it opens a dialog, through the menus with a
 * chosen payload or through the game's help button, and reads the dialog's own members. The
 * configuration test calls the dialog's transition method directly, and the last test needs no
 * world, since it only compares lists.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Runtime.LevelEditing.Tools;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.State;
using Pellgrove.Game.Runtime.UI.Explanations;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Screens
{
    /// <summary>The dialogs that explain the kinds: one after the other for new kinds, and the rules with a button per kind.</summary>
    [Collection(Turns.GameEventsCollection.Name)]
    public sealed class ExplanationDialogTests
    {
        [Theory]
        [InlineData(new[] { BugCode.Snail }, new string[0])]
        [InlineData(new[] { BugCode.Snail, BugCode.Ant, BugCode.Fly }, new[] { "1/3", "2/3", "3/3" })]
        public void NewKindsAreExplainedOneByOneWithACountWhenThereAreSeveral(BugCode[] kinds, string[] counts)
        {
            using var world = new TestWorld();
            using var screened = new ScreenedLevel(world, ScreenedLevel.Received(ScreenedLevel.Tour));
            screened.StepUntilReady();
            // The codes are sorted before they are handed over, and the pages are later expected
            // in this numeric order, whatever the order in the row.
            var codes = kinds.Select(k => (int)k).Order().ToList();
            screened.Menus.OpenDialog<FeatureExplanationDialog>(new FeatureExplanationDialogPayload(new ExplainedFeatures(codes)));
            var dialog = screened.OpenedDialog<FeatureExplanationDialog>();

            var seen = new List<string>();
            var shown = new List<BugCode>();
            for (int press = 0; press < kinds.Length; press++)
            {
                // An empty list of counts means that the counter must be hidden; its text is then
                // collected but not compared.
                Assert.Equal(counts.Length > 0, dialog.counterText.sceneObject.activeSelf);
                seen.Add(dialog.counterText.text);
                shown.Add(dialog.CurrentFeature!.BugCode);
                // Checked before each press, so with three kinds the dialog must still be the
                // current one on the third page, and only the last press may end it.
                Assert.Same(dialog, screened.Menus.CurrentDialog);
                dialog.GotItClicked();
            }

            Assert.Equal(codes.Select(c => (BugCode)c), shown);
            if (counts.Length > 0)
            {
                Assert.Equal(counts, seen);
            }

            Assert.IsType<FeatureExplanationDialogResult>(dialog.GetResult());
            // The result is already there after the last press, but the dialog may take further
            // frames to leave, so the test waits for that before it looks for leftover pages.
            screened.StepUntil(() => screened.Menus.CurrentDialog is null, "the dialog never closed");
            screened.Step();
            Assert.Equal(0, dialog.featureContainer.childCount);
        }

        /// <summary>
        /// Five kinds at three to a row give rows of 3 and 2 and a panel one row spacing higher
        /// than for a single row. A lone kind gets no buttons, and its -1 selects the height
        /// without buttons.
        /// </summary>
        [Theory]
        // kinds, buttons to a row | buttons per row (empty: none), extra panel height in rows
        [InlineData(new[] { BugCode.Snail }, 5, new int[0], -1)]
        [InlineData(new[] { BugCode.Snail, BugCode.Ladybug, BugCode.Scorpion }, 5, new[] { 3 }, 0)]
        [InlineData(new[] { BugCode.Snail, BugCode.Ladybug, BugCode.Scorpion, BugCode.Fly, BugCode.Ant }, 3, new[] { 3, 2 }, 1)]
        public void TheRulesLayTheirButtonsInCentredRowsAndGrowByARowPerRow(BugCode[] kinds, int perRow, int[] rows, int extraRows)
        {
            using var world = new TestWorld();
            using var screened = new ScreenedLevel(world, ScreenedLevel.Received(ScreenedLevel.Tour));
            screened.StepUntilReady();
            var rules = screened.Menus.GetDialog<RulesDialog>();
            // Changed before the dialog opens, because the buttons are laid out on opening.
            rules.buttonsPerRow = perRow;
            screened.Menus.OpenDialog<RulesDialog>(new RulesDialogPayload(new HashSet<int>(kinds.Select(k => (int)k))));
            screened.OpenedDialog<RulesDialog>();

            Assert.Equal(rows.Length > 0, rules.divider.activeSelf);
            float height = rules.panelSize.sizeDelta.Y;
            Assert.Equal(extraRows < 0 ? rules.panelHeightNoButtons : rules.panelHeightOneButtonRow + extraRows * rules.buttonSpacing.Y, height, 3);
            var places = rules.Buttons.Select(b => b.GetComponent<Engine.RectTransform>()!.anchoredPosition).ToList();
            Assert.Equal(rows.Sum(), places.Count);
            // Buttons with the same Y form a row. In a centred row the X positions cancel out, as
            // in -s, 0, s for three buttons or -s/2, s/2 for two, so their sum must be zero.
            foreach (var row in places.GroupBy(p => p.Y).OrderByDescending(g => g.Key))
            {
                Assert.Equal(0f, row.Sum(p => p.X), 3);
            }

            // The highest Y comes first, so the full rows are expected on top and the shorter
            // remainder at the bottom.
            Assert.Equal(rows, places.GroupBy(p => p.Y).OrderByDescending(g => g.Key).Select(g => g.Count()));

            // The kinds come in the bug tools' order, the first one shown and selected.
            var order = Content.LevelEditing.BugTools.Order.Where(kinds.Contains).ToArray();
            Assert.Equal(order[0], rules.CurrentBugCode);
            // Taking as many kinds as there are buttons covers the lone kind as well: it is still
            // the current one, yet no button is expected for it.
            Assert.Equal(order.Skip(0).Take(places.Count), rules.Buttons.Select(b => b.bugCode));
        }

        [Fact]
        public void PressingAnotherKindSwapsTheExplanationAndTheSelectionAndTheSelectedOneChangesNothing()
        {
            using var world = new TestWorld();
            using var screened = new ScreenedLevel(world, ScreenedLevel.Received(ScreenedLevel.Tour));
            screened.StepUntilReady();
            // Opened by the help button and not with a payload of the test's own, so the three
            // kinds listed below are those the game chose for this level.
            screened.Game.HelpClicked();
            var rules = screened.OpenedDialog<RulesDialog>();
            var first = rules.CurrentFeature!;
            Assert.Equal(new[] { BugCode.Snail, BugCode.Ladybug, BugCode.Scorpion }, rules.Buttons.Select(b => b.bugCode));

            // The first kind is already selected, so the explanation must remain the very same
            // object and not be replaced by an equal one.
            rules.Buttons[0].OnClick();
            Assert.Same(first, rules.CurrentFeature);

            rules.Buttons[2].OnClick();
            Assert.Equal(BugCode.Scorpion, rules.CurrentBugCode);
            Assert.NotSame(first, rules.CurrentFeature);
            Assert.Equal(new[] { false, false, true }, rules.Buttons.Select(b => b.selectedIndicator.activeSelf));
            // The swap is animated: the frames let the old icon shrink to almost nothing and the
            // new one reach its full size.
            screened.StepFrames(30);
            Assert.True(first.iconImage.transform.localScale.X < 0.01f, "the old explanation did not shrink away");
            Assert.Equal(1f, rules.CurrentFeature!.iconImage.transform.localScale.X, 2);
        }

        [Fact]
        public void RulesWithNoKindToShowCloseInsteadOfShowingNothing()
        {
            using var world = new TestWorld();
            using var screened = new ScreenedLevel(world, ScreenedLevel.Received(ScreenedLevel.Tour));
            screened.StepUntilReady();
            screened.Menus.OpenDialog<RulesDialog>(new RulesDialogPayload(new HashSet<int>()));
            // Waits for the closing event, because an absent current dialog could also mean that
            // the rules had never opened.
            screened.StepUntil(() => screened.events.Contains("closed Rules Dialog"), "the empty rules stayed open");
            Assert.Null(screened.Menus.GetDialog<RulesDialog>().CurrentFeature);
        }

        [Fact]
        public void ACategoryOfRulesWithAnotherToolIsAConfigurationError()
        {
            using var world = new TestWorld();
            using var screened = new ScreenedLevel(world, ScreenedLevel.Received(ScreenedLevel.Tour));
            screened.StepUntilReady();
            var rules = screened.Menus.GetDialog<RulesDialog>();
            // The null entry is the one that is not a BugTool; the proper tool beside it shows
            // that a single wrong entry is enough for the error.
            rules.bugTools = new ToolCategory("Mixed") { tools = new Tool?[] { new BugTool("Snail", BugCode.Snail), null } };
            // Called directly, so that the exception reaches the assertion without passing through
            // the menus' own opening steps.
            var error = Assert.Throws<BadConfigException>(() => rules.TransitionInStarting(screened.Game, RulesDialogPayload.ForLevel(screened.Game.Parameters!.LevelDef)));
            Assert.Equal("Non-BugTool configured for RulesDialog", error.Message);
        }

        [Fact]
        public void TheRulesOfEveryKindListEachKindThatHasABugTool()
        {
            // A BugCode without a bug tool makes one of these two checks fail. Both lists are
            // sorted first, because here only their members matter and not the order in which the
            // tools are shown.
            Assert.Equal(System.Enum.GetValues<BugCode>().Length, RulesDialogPayload.GetAllBugs().Count);
            Assert.Equal(RulesDialogPayload.GetAllBugs().OrderBy(c => c), Content.LevelEditing.BugTools.Order.Select(c => (int)c).OrderBy(c => c));
        }
    }
}
