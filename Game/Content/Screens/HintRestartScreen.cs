/*
 * Lays out the hint offer as two bands, one above the board with the hint's number and reason, one
 * below with the two buttons. Build makes the widgets first, then the menu that holds them, and
 * last gives the menu the references it works with. GameScreens takes the returned menu and bands
 * for its list of screens and its transition rules.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Content.Texts;
using Pellgrove.Game.Content.UI;
using Pellgrove.Game.Runtime.UI.Completion;

namespace Pellgrove.Game.Content.Screens
{
    /// <summary>The offer to start over for a hint, over the board as it stands: which hint and why above, the choice below.</summary>
    public static class HintRestartScreen
    {
        public static ResultScreenParts<HintRestartMenu> Build()
        {
            // The buttons' lambdas capture this variable rather than its present value, so they
            // can be written before the menu exists; a click would fail on null until the
            // assignment below.
            HintRestartMenu menu = null!;
            var title = Ui.TemplateLabel("Hint number", Layout.Top(96f, 12f, 40f), GameTexts.Get(TextIds.Counter.HintNumber), TextStyle.Heading, out var hintNumber);
            ScreenTexts.Shape(title, 60f, TextAnchor.MiddleCenter);
            // Both explanations get the same rectangle and would print over each other if shown
            // together, so the menu receives each one's scene object separately.
            var first = Explanation("First hint", TextIds.HintRestart.First);
            var later = Explanation("Later hint", TextIds.HintRestart.Subsequent);
            var top = Ui.Node("Top band", Layout.Top(300f), Ui.Card("Card", Layout.TopCentre(GameScreen.CardWidth, 262f, 18f), title, first, later));

            var show = Ui.Button("Show hint", GameOverScreen.Pair(1f), GameTexts.Get(TextIds.Button.ShowHint), ButtonStyle.Primary, () => menu.ShowHintClicked());
            var cancel = Ui.Button("Cancel", GameOverScreen.Pair(-1f), GameTexts.Get(TextIds.Button.Cancel), ButtonStyle.Quiet, () => menu.CancelClicked(), out var cancelButton);
            var bottom = Ui.Node("Bottom band", Layout.Bottom(330f), cancel, show);

            menu = Ui.Screen<HintRestartMenu>("Hint Restart Menu", top, bottom);
            menu.hintNumberText = hintNumber;
            menu.explanationFirstText = first.sceneObject;
            menu.explanationSubsequentText = later.sceneObject;
            menu.optionalBackButton = cancelButton;
            return new ResultScreenParts<HintRestartMenu>(menu, top, bottom);
        }

        private static RectTransform Explanation(string name, string id) =>
            ScreenTexts.Shape(Ui.Label(name, Layout.Top(150f, 104f, 36f), GameTexts.Get(id), TextStyle.Body), 34f, TextAnchor.UpperCenter);
    }
}
