/*
 * Builds the game-over screen as two bands, a card with the reason on top and two buttons below,
 * leaving the middle free for the board. The texts for the different reasons are all created here,
 * and the menu component gets each as a separate object so that it can show the fitting one. The
 * bands are built before the menu, so the button handlers read the menu variable when clicked,
 * after Ui.Screen has set it.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio.Interface;
using Pellgrove.Game.Content.Texts;
using Pellgrove.Game.Content.UI;
using Pellgrove.Game.Runtime.UI.Completion;

namespace Pellgrove.Game.Content.Screens
{
    /// <summary>The game-over screen, over the board as the turn left it: what went wrong above, undo and restart below.</summary>
    public static class GameOverScreen
    {
        public static ResultScreenParts<GameOverMenu> Build()
        {
            GameOverMenu menu = null!;
            var title = ScreenTexts.Shape(Ui.Label("Title", Layout.Top(100f, 14f, 40f), GameTexts.Get(TextIds.Title.GameOver), TextStyle.Heading), 66f, TextAnchor.MiddleCenter);
            title.sceneObject.GetComponent<Text>()!.color = Palette.Berry;
            // This reason, "Nothing to move" and "Death" start at the same height, 118, and are
            // meant as alternatives. The move limit belongs to this one: it starts at 184, where
            // this text ends (118 + 66).
            var outOfMoves = Reason("Out of moves", Layout.Top(66f, 118f, 40f), GameTexts.Get(TextIds.GameOver.OutOfMoves));
            var limit = Ui.TemplateLabel("Move limit", Layout.Top(56f, 184f, 40f), GameTexts.Get(TextIds.Counter.MoveLimitReached), TextStyle.Caption, out var limitText);
            var nothing = Reason("Nothing to move", Layout.Top(116f, 118f, 40f), GameTexts.Get(TextIds.GameOver.NothingToMove));
            // Yields two things: the label's transform, whose object the menu gets for showing it,
            // and the series, which holds the choice of wordings.
            var death = ScreenTexts.Series("Death", Layout.Top(116f, 118f, 40f), TextIds.GameOver.Deaths, TextStyle.Body, out var deaths);
            ScreenTexts.Shape(death, 40f, TextAnchor.UpperCenter);
            // The lowest text ends at 240, inside the card's 250. The card ends at 24 + 250 = 274,
            // inside the band's 300. A taller text needs all of these checked.
            var top = Ui.Node("Top band", Layout.Top(300f), Ui.Card("Card", Layout.TopCentre(GameScreen.CardWidth, 250f, 24f), title, outOfMoves, limit, nothing, death));

            // Pair puts the middles 245 to either side, and each button is 450 wide, so they run
            // from 20 to 470 and leave a gap of 40 between them.
            var undo = Ui.Button("Undo", Pair(-1f), GameTexts.Get(TextIds.Button.Undo), ButtonStyle.Primary, () => menu.UndoClicked(), out var undoButton);
            var restart = Ui.Button("Restart", Pair(1f), GameTexts.Get(TextIds.Button.Restart), ButtonStyle.Secondary, () => menu.RestartClicked());
            var bottom = Ui.Node("Bottom band", Layout.Bottom(330f), undo, restart);

            menu = Ui.Screen<GameOverMenu>("Game Over Menu", top, bottom);
            menu.outOfMovesAudio = ResultSounds.OutOfMoves;
            menu.deadlyFallAudio = ResultSounds.Fall;
            menu.attackAudio = ResultSounds.Attack;
            menu.outOfMovesText = outOfMoves.sceneObject;
            menu.moveLimitReachedText = limitText;
            menu.nothingToMoveText = nothing.sceneObject;
            menu.deathText = death.sceneObject;
            menu.deathTextSeries = deaths;
            // Going back undoes the last turn instead of restarting, so Undo is the button whose
            // component is passed out.
            menu.optionalBackButton = undoButton;
            return new ResultScreenParts<GameOverMenu>(menu, top, bottom);
        }

        private static RectTransform Reason(string name, Layout layout, Ostrel.Runtime.Texts.Assets.StringableAsset text) =>
            ScreenTexts.Shape(Ui.Label(name, layout, text, TextStyle.Body), 40f, TextAnchor.UpperCenter);

        /// <summary>One of two buttons side by side above the bottom edge, left (-1) or right (1) of the middle.</summary>
        internal static Layout Pair(float side) => new(
            new System.Numerics.Vector2(0.5f, 0f), new System.Numerics.Vector2(0.5f, 0f), new System.Numerics.Vector2(0.5f, 0f),
            new System.Numerics.Vector2(side * 245f, 96f), new System.Numerics.Vector2(450f, Looks.ButtonHeight));
    }
}
