/*
 * Builds the screen shown over a solved level, as a band above the board and one below it. Build
 * puts the widgets together, with HintsEarned and BetterSolution supplying the two compound
 * messages, then creates the menu and hands it the parts it has to fill in or show. The message
 * card and the better-solution card share the rectangle from MessagePlace, so their order in the
 * band matters. GameScreens uses the returned bands for the slide from and to the game screen.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Texts;
using Pellgrove.Game.Content.UI;
using Pellgrove.Game.Content.UI.Icons;
using Pellgrove.Game.Runtime.UI.Completion;
using Pellgrove.Ostrel.Runtime.Animation.Edges;
using Pellgrove.Ostrel.Runtime.Texts.Components;
using Pellgrove.Ostrel.Runtime.UI.Widgets;

namespace Pellgrove.Game.Content.Screens
{
    /// <summary>
    /// The level-completed screen, over the solved board: a medal with the level's number and a cheer above, below the
    /// one message of the moment (or the offer to keep a shorter solution) and OK. The hint counter counts in earned
    /// hints beside OK.
    /// </summary>
    public static class LevelCompletedScreen
    {
        /// <summary>
        /// The counter leaves through an out parameter because it is not part of the result record;
        /// GameScreens stores it in the game context.
        /// </summary>
        public static ResultScreenParts<LevelCompletedMenu> Build(RectTransform canvas, out ResourceCounter hintCounter)
        {
            // Assigned only after the bands are built, yet already captured by the lambdas below,
            // which read it when clicked.
            LevelCompletedMenu menu = null!;
            var medal = Ui.Panel("Medal", Layout.TopLeft(24f, 40f, 170f, 170f), Palette.Sun,
                Ui.Picture("Star", Layout.Fill(16f), Icons.Star, Palette.Light),
                Ui.Label("Level number", Layout.Fill(0f, 18f, 0f, 0f), string.Empty, TextStyle.Counter, out var number));
            // Half of the panel's 170, which turns the square into a disc; change both together.
            medal.sceneObject.GetComponent<Image>()!.cornerRadius = 85f;
            number.fontSize = 54f;
            number.alignment = TextAnchor.MiddleCenter;

            // The medal ends at 24 + 170 = 194, so a left edge of 220 keeps 26 clear of it.
            var title = Ui.Label("Title", Layout.TopLeft(220f, 34f, 750f, 110f), GameTexts.Get(TextIds.Title.LevelCompleted), TextStyle.Heading);
            ScreenTexts.Shape(title, 66f, TextAnchor.MiddleLeft);
            // The label starts with the first text of the series; the AssetTextSeries that comes
            // out goes to the menu, which can then change the cheer without knowing the label.
            var cheer = ScreenTexts.Series("Cheer", Layout.TopLeft(222f, 140f, 750f, 86f), TextIds.LevelCompleted.Badges, TextStyle.Heading, out var cheers);
            var cheerText = cheer.sceneObject.GetComponent<Text>()!;
            cheerText.color = Palette.LeafDeep;
            cheerText.fontSize = 52f;
            cheerText.alignment = TextAnchor.MiddleLeft;
            var top = Ui.Node("Top band", Layout.Top(300f), Ui.Card("Card", Layout.TopCentre(GameScreen.CardWidth, 250f, 24f), medal, title, cheer));

            // One message at a time in one card; the offer of a shorter solution covers it when there is one.
            var unlocked = ScreenTexts.Shape(Ui.Label("Editor unlocked", Layout.Fill(30f, 8f, 30f, 8f), GameTexts.Get(TextIds.LevelCompleted.EditorUnlocked), TextStyle.Body), 36f, TextAnchor.MiddleCenter);
            var earned = HintsEarned(out var earnedNumber, out var earnedText);
            var compliment = ScreenTexts.Series("Compliment", Layout.Fill(30f, 8f, 30f, 8f), TextIds.LevelCompleted.Messages, TextStyle.Body, out var compliments);
            ScreenTexts.Shape(compliment, 40f, TextAnchor.MiddleCenter);
            // The three messages lie on top of each other in this card, so they are legible only
            // one at a time; the menu gets a handle on each of them below.
            var message = Ui.Card("Message", MessagePlace(), unlocked, earned, compliment);
            // The menu is still null here, so a function that fetches it is passed; passing the
            // variable itself would give the Save button null for good.
            var better = BetterSolution(() => menu, out var save, out var betterMoves);
            var ok = Ui.Button("OK", Layout.BottomCentre(440f, Looks.ButtonHeight, 44f), GameTexts.Get(TextIds.Button.Ok), ButtonStyle.Primary, () => menu.OkClicked(), out var okButton);
            // Zero anchors and pivot tie the counter to the band's lower left corner, 40 in and 60
            // up. It ends at 40 + 230 = 270, left of the centred OK button.
            var counter = Ui.Counter("Hint counter", new Layout(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(40f, 60f), new Vector2(230f, 100f)), MenuEdge.Left, canvas, out hintCounter);
            // The better-solution card must come after the message card, since later siblings are
            // drawn over earlier ones and it has to cover the message.
            var bottom = Ui.Node("Bottom band", Layout.Bottom(330f), message, better, ok, counter);

            menu = Ui.Screen<LevelCompletedMenu>("Level Completed Menu", top, bottom);
            menu.levelNumberText = number;
            menu.badgeCompliment = cheers;
            menu.levelEditorUnlocked = unlocked.sceneObject;
            menu.hintEarned = earned.sceneObject;
            menu.numberOfHintsText = earnedNumber;
            menu.hintEarnedText = earnedText;
            menu.messageAreaCompliment = compliments;
            menu.betterSolutionPanel = better.sceneObject;
            menu.saveButton = save;
            menu.betterSolutionMovesText = betterMoves;
            // There is no separate way back on this screen, so OK fills the menu's back button
            // slot.
            menu.optionalBackButton = okButton;
            return new ResultScreenParts<LevelCompletedMenu>(menu, top, bottom);
        }

        /// <summary>A bulb with the number of hints earned, and the sentence that says so.</summary>
        private static RectTransform HintsEarned(out Text number, out LocalizedTemplateText sentence)
        {
            // The count's negative offsets push it 16 past the bulb's right edge and 10 above its
            // top, like a badge on the corner.
            var bulb = Ui.Panel("Bulb", Layout.TopLeft(0f, 0f, 100f, 100f), Palette.Sun,
                Ui.Picture("Icon", Layout.Fill(18f), Icons.Hint, Palette.Ink),
                Ui.Panel("Count", Layout.TopRight(-16f, -10f, 56f, 56f), Palette.Berry));
            bulb.sceneObject.GetComponent<Image>()!.cornerRadius = 50f;
            // Child 1 is the count because it is the second piece given to the panel above;
            // putting another piece before it would style the wrong one.
            var badge = bulb.GetChild(1);
            badge.sceneObject.GetComponent<Image>()!.cornerRadius = 28f;
            number = badge.sceneObject.AddComponent<Text>();
            number.fontSize = 32f;
            number.fontStyle = FontStyle.Bold;
            number.color = Palette.Light;
            number.alignment = TextAnchor.MiddleCenter;
            // Keeps the number from catching pointer hits.
            number.raycastTarget = false;
            // The left margin of 130 clears the 100 wide bulb and leaves 30 between it and the
            // sentence.
            var text = Ui.TemplateLabel("Sentence", Layout.Fill(130f, 0f, 0f, 0f), GameTexts.Get(TextIds.Counter.HintsEarned), TextStyle.Body, out sentence);
            ScreenTexts.Shape(text, 40f, TextAnchor.MiddleLeft);
            return Ui.Node("Hints earned", Layout.Fill(90f, 12f, 60f, 12f), bulb, text);
        }

        /// <summary>On the player's own level solved in fewer moves: how many, and the button that keeps that solution.</summary>
        private static RectTransform BetterSolution(Func<LevelCompletedMenu> menu, out Button save, out LocalizedTemplateText moves)
        {
            // The right margin of 350 makes room for the button, which takes 310 and stands 20
            // from the edge, so 20 remain between text and button.
            var text = Ui.TemplateLabel("Moves", Layout.Fill(36f, 10f, 350f, 10f), GameTexts.Get(TextIds.LevelCompleted.BetterSolution), TextStyle.Body, out moves);
            ScreenTexts.Shape(text, 34f, TextAnchor.MiddleLeft);
            // The click asks the function for the menu at that moment, by which time Build has
            // assigned it.
            var button = Ui.Button("Save", new Layout(new(1f, 0.5f), new(1f, 0.5f), new(1f, 0.5f), new(-20f, 0f), new(310f, 100f)),
                GameTexts.Get(TextIds.Button.Save), ButtonStyle.Secondary, () => menu().SaveNewSolutionClicked(), out save);
            return Ui.Card("Better solution", MessagePlace(), text, button);
        }

        // Above OK, below the level's rectangle.
        private static Layout MessagePlace() => Layout.BottomCentre(GameScreen.CardWidth, 124f, 192f);
    }
}
