/*
 * Builds the screen shown during play and wires its widgets to the GameMenu component. Build makes
 * the two bands first, each returning its widgets through out parameters, then creates the menu
 * around them and copies the widgets into its fields. The bands take a function that returns the
 * menu, because their buttons need it before it exists. Build also writes the move counter into
 * the given context, and adds the component that shows marks over touched enemies.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Scenes;
using Pellgrove.Game.Content.Texts;
using Pellgrove.Game.Content.UI;
using Pellgrove.Game.Content.UI.Icons;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.UI.Game;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Texts.Components;
using Pellgrove.Ostrel.Runtime.UI.Positioning;
using Pellgrove.Ostrel.Runtime.UI.Widgets;

namespace Pellgrove.Game.Content.Screens
{
    /// <summary>
    /// The game screen: a band above the board with the way out, the level's number, the move counter and the rules,
    /// and a band below it with undo, the hint and restart. Neither band reaches into the level's rectangle.
    /// </summary>
    public static class GameScreen
    {
        /// <summary>Seconds from the solving move to the completion screen: long enough to see the last star taken.</summary>
        public const float LevelCompletedTransitionDelay = 0.9f;

        /// <summary>
        /// The width of the cards over the level: the reference's width less a margin, kept in a wide window so that
        /// the cards stay over the middle and the board shows on both sides.
        /// </summary>
        public const float CardWidth = 1000f;

        private const float RoundButton = 132f;
        /// <summary>
        /// Larger than RoundButton, so the hint stands out between undo and restart. The bulb's
        /// margins and the height of the hint column are computed from it.
        /// </summary>
        private const float HintDisc = 168f;
        /// <summary>
        /// Columns are 300 wide, so 320 leaves 20 between neighbours. The outer ones reach 320 +
        /// 150 = 470 from the middle, within the dock's half width of 500.
        /// </summary>
        private const float ColumnSpacing = 320f;

        /// <summary>
        /// The context is both read and written: levelCenterer must be set before the call, and
        /// moveCounter is set by it.
        /// </summary>
        public static GameScreenParts Build(GameContext context, CameraRig camera)
        {
            GameMenu menu = null!;
            // Passing menu itself would hand over the null it holds now. The function reads the
            // variable at the time of the click, when Ui.Screen has assigned it.
            var top = TopBand(() => menu, out var exit, out var help, out var heading, out var counter, out var savedSolution, out var shift);
            var bottom = BottomBand(() => menu, out var undo, out var restart, out var hint, out var hintPlace);
            // Fills the whole screen and comes before the bands in the menu's children, so marks
            // appear behind the buttons, not over them.
            var marks = Ui.Node("Enemy marks", Layout.Fill());

            menu = Ui.Screen<GameMenu>("Game Menu", marks, top, bottom);
            menu.levelCenterer = context.levelCenterer;
            menu.cameraConfigurator = camera.Game;
            menu.materializationDelayOnTransition = GameScene.MaterializationDelayOnTransition;
            menu.levelCompletedTransitionDelay = LevelCompletedTransitionDelay;
            menu.moveCounter = counter;
            menu.movesSavedSolution = savedSolution;
            menu.levelIdText = heading;
            menu.exitButton = exit;
            menu.helpButton = help;
            menu.undoButton = undo;
            menu.restartButton = restart;
            menu.hintButton = hint;
            // The back button is the plain Button, so it is taken from inside the StatefulButton
            // that wraps it.
            menu.optionalBackButton = exit.button;
            menu.uiDependencies = new UiDependencies { items = new[] { shift } };
            // The same object the menu holds, so menu and context work with one counter.
            context.moveCounter = counter;

            var touched = marks.sceneObject.AddComponent<EnemyActorTouchedUi>();
            touched.mainCamera = camera.Camera;
            touched.prohibitedTemplate = EnemyMark.Template();
            return new GameScreenParts(menu, top, bottom, hintPlace, touched);
        }

        /// <summary>
        /// The function must not be called while the band is being built, since it still returns
        /// null then. The handlers call it on a click.
        /// </summary>
        private static RectTransform TopBand(System.Func<GameMenu> menu, out StatefulButton exit, out StatefulButton help,
            out LocalizedTemplateText heading, out MoveCounter counter, out MovesSavedSolution savedSolution, out UiDependency shift)
        {
            var exitRect = Ui.RoundButton("Exit", Layout.TopLeft(44f, 56f, RoundButton, RoundButton), Icons.Back, ButtonStyle.Quiet, () => menu().ExitClicked(), out var exitButton);
            var helpRect = Ui.RoundButton("Help", Layout.TopRight(44f, 56f, RoundButton, RoundButton), "?", ButtonStyle.Quiet, () => menu().HelpClicked(), out var helpButton);
            // The pills stack closely: the level number takes 40 to 124, the counter 134 to 234
            // and the saved solution 238 to 294, in a band 300 high. Changing one height means
            // moving those beneath it.
            var headingRect = TextPill("Level number", Layout.TopCentre(400f, 84f, 40f), GameTexts.Get(TextIds.Counter.Level), TextStyle.Heading, 50f, out heading);
            var counterRect = MoveCounterPill(out counter);
            var savedRect = TextPill("Saved solution", Layout.TopCentre(560f, 56f, 238f), GameTexts.Get(TextIds.Play.SavedSolution), TextStyle.Caption, 30f, out var saved);
            savedSolution = savedRect.sceneObject.AddComponent<MovesSavedSolution>();
            savedSolution.templateText = saved;

            // Without a level number the counter takes its place at the top.
            shift = counterRect.sceneObject.AddComponent<UiDependency>();
            shift.affectedProperty = AffectedProperty.Position;
            // 94 is the distance between the tops of the two pills, 134 - 40, so with the heading
            // inactive the counter moves up to where the heading was. Keep it in step with both
            // layouts.
            shift.conditions = new[] { new ActiveCondition { gameObject = headingRect.sceneObject, inactiveDelta = new Vector2(0f, 94f) } };

            exit = Stateful(exitButton);
            help = Stateful(helpButton);
            return Ui.Node("Top band", Layout.Top(300f), exitRect, helpRect, headingRect, counterRect, savedRect);
        }

        /// <summary>A pill of the card's colour that is its own text, so that hiding the text hides the pill.</summary>
        private static RectTransform TextPill(string name, Layout layout, Ostrel.Runtime.Texts.Assets.LocalizedTextAsset template, TextStyle style, float size, out LocalizedTemplateText filled)
        {
            var pill = Ui.Panel(name, layout, Palette.Card);
            // Half the height gives round ends, for example 42 for the level number's 84. This
            // needs a layout whose sizeDelta holds the real height, not one stretched vertically.
            pill.sceneObject.GetComponent<Image>()!.cornerRadius = layout.sizeDelta.Y / 2f;
            var text = pill.sceneObject.AddComponent<Text>();
            // The text is added by hand, not through Ui.Label, so style and colour have to be
            // copied from the look. The size comes from the parameter instead.
            var look = Looks.Text(style);
            text.fontSize = size;
            text.fontStyle = look.Style;
            text.color = look.Color;
            text.alignment = TextAnchor.MiddleCenter;
            // Keeps the text from catching clicks, as it is there just to be read.
            text.raycastTarget = false;
            filled = pill.sceneObject.AddComponent<LocalizedTemplateText>();
            filled.localizedTemplate = template;
            filled.text = text;
            return pill;
        }

        /// <summary>A pill with the number on the left and, beside it, what it counts ("moves left"), in the count's plural.</summary>
        private static RectTransform MoveCounterPill(out MoveCounter counter)
        {
            // The number's box runs from 20 to 140 and the captions start at 150, so a wide number
            // does not run into the words.
            var number = Ui.Label("Number", Layout.TopLeft(20f, 0f, 120f, 100f), "0", TextStyle.Counter, out var numberText);
            numberText.fontSize = 62f;
            numberText.alignment = TextAnchor.MiddleCenter;
            // This caption and the next fill the same rectangle. They are alternatives, and
            // MoveCounter gets both.
            var left = Ui.TemplateLabel("Moves left", Layout.Fill(150f, 0f, 24f, 0f), GameTexts.Get(TextIds.Counter.MovesLeft), TextStyle.Caption, out var leftText);
            var made = Ui.TemplateLabel("Moves made", Layout.Fill(150f, 0f, 24f, 0f), GameTexts.Get(TextIds.Counter.MovesMade), TextStyle.Caption, out var madeText);
            // Runs after creation because it replaces the alignment and size that came with the
            // caption style.
            foreach (var heading in new[] { left, made })
            {
                var text = heading.sceneObject.GetComponent<Text>()!;
                text.alignment = TextAnchor.MiddleLeft;
                text.fontSize = 34f;
            }

            var pill = Ui.Panel("Move counter", Layout.TopCentre(500f, 100f, 134f), Palette.Card, number, left, made);
            pill.sceneObject.GetComponent<Image>()!.cornerRadius = 50f;
            var shown = number.sceneObject.AddComponent<MoveCounterText>();
            shown.text = numberText;
            // The tweens scale the number's node alone, so pill and caption stay still while the
            // value changes. The old value shrinks in 0.12 s and the new one grows in 0.22 s.
            shown.oldValueOutAnims = Tweens.Of(Tweens.Scale(number, 1f, 0f, 0.12f, AnimationCurve.EaseInOut(0f, 0f, 1f, 1f)));
            shown.newValueInAnims = Tweens.Of(Tweens.Scale(number, 0f, 1f, 0.22f, Tweens.Pop()));
            counter = pill.sceneObject.AddComponent<MoveCounter>();
            counter.counterText = shown;
            counter.movesLeftText = leftText;
            counter.movesPerformedText = madeText;
            return pill;
        }

        private static RectTransform BottomBand(System.Func<GameMenu> menu, out StatefulButton undo, out StatefulButton restart, out HintButton hint, out RectTransform hintPlace)
        {
            var undoColumn = Column("Undo", -ColumnSpacing, RoundButton,
                Ui.RoundButton("Button", Layout.Centre(RoundButton, RoundButton), Icons.Undo, ButtonStyle.Quiet, () => menu().UndoClicked(), out var undoButton),
                GameTexts.Get(TextIds.Button.Undo));
            var restartColumn = Column("Restart", ColumnSpacing, RoundButton,
                Ui.RoundButton("Button", Layout.Centre(RoundButton, RoundButton), Icons.Restart, ButtonStyle.Quiet, () => menu().RestartClicked(), out var restartButton),
                GameTexts.Get(TextIds.Button.Restart));
            var hintColumn = HintColumn(menu, out hint, out hintPlace);
            undo = Stateful(undoButton);
            restart = Stateful(restartButton);

            // The buttons stand on a card of their own, readable over any sky behind the board.
            var dock = Ui.Card("Dock", Layout.BottomCentre(CardWidth, 262f, 24f));
            return Ui.Node("Bottom band", Layout.Bottom(330f), dock, undoColumn, hintColumn, restartColumn);
        }

        /// <summary>
        /// The hint button: a bulb while a hint can be had (green where hints are free), the number of the hint being
        /// followed, a faint bulb when there is nothing to hint, and a badge with the hints left.
        /// </summary>
        private static RectTransform HintColumn(System.Func<GameMenu> menu, out HintButton hint, out RectTransform hintPlace)
        {
            // The three bulbs and the number occupy the middle of the same disc, and HintButton
            // gets a reference to each so that it can switch between them. The margin is 168 × 0.2
            // = 33.6, which leaves a bulb about 101 wide.
            var regular = Ui.Picture("Bulb", Layout.Fill(HintDisc * 0.2f), Icons.Hint, Palette.Ink);
            var free = Ui.Picture("Free bulb", Layout.Fill(HintDisc * 0.2f), Icons.Hint, Palette.LeafDeep);
            var faint = Ui.Picture("Nothing to hint", Layout.Fill(HintDisc * 0.2f), Icons.Hint, Palette.Ink.WithAlpha(0.28f));
            var number = Ui.Label("Hint number", Layout.Fill(), string.Empty, TextStyle.Counter, out var numberText);
            numberText.fontSize = 78f;
            numberText.alignment = TextAnchor.MiddleCenter;
            // The negative insets push the badge 14 past the disc's top right corner. Its radius
            // of 32 is half its side, which makes it round.
            var badge = Ui.Panel("Hints left", Layout.TopRight(-14f, -14f, 64f, 64f), Palette.Berry);
            badge.sceneObject.GetComponent<Image>()!.cornerRadius = 32f;
            // The count is on the badge's own object, not on a child, so hiding the text's object
            // hides the badge with it.
            var count = badge.sceneObject.AddComponent<Text>();
            count.fontSize = 34f;
            count.fontStyle = FontStyle.Bold;
            count.color = Palette.Light;
            count.alignment = TextAnchor.MiddleCenter;
            count.raycastTarget = false;

            // The badge is passed last, so it lies over the other contents of the disc.
            var disc = Ui.RoundButton("Button", Layout.Centre(HintDisc, HintDisc), ButtonStyle.Secondary, () => menu().HintClicked(), out var button, regular, free, faint, number, badge);
            var label = Ui.Label("Label", Layout.Bottom(60f), GameTexts.Get(TextIds.Button.Hint), TextStyle.Caption);
            // Placed exactly where the regular label is, as its replacement when hints are free.
            // The HintButton gets the objects of both.
            var freeLabel = Ui.Label("Free label", Layout.Bottom(60f), GameTexts.Get(TextIds.Counter.Free), TextStyle.Caption);
            var freeText = freeLabel.sceneObject.GetComponent<Text>()!;
            freeText.color = Palette.LeafDeep;
            freeText.fontStyle = FontStyle.Bold;
            var column = ColumnNode("Hint", 0f, HintDisc, disc, label, freeLabel);

            var template = number.sceneObject.AddComponent<GlobalTemplateText>();
            // The pattern is the bare value, so the hint number needs no localized wording.
            template.template = "{0}";
            template.text = numberText;
            hint = column.sceneObject.AddComponent<HintButton>();
            hint.button = Stateful(button);
            hint.hintIconRegular = regular.sceneObject;
            hint.hintIconFree = free.sceneObject;
            hint.hintTextRegular = label.sceneObject;
            hint.hintTextFree = freeLabel.sceneObject;
            hint.hintsRemainingText = count;
            hint.hintNumberText = template;
            hint.disabledIndicator = faint.sceneObject;
            // The disc is given out, not the column, so whatever aims at this place is centred on
            // the button and not on button and label together.
            hintPlace = disc;
            return column;
        }

        private static RectTransform Column(string name, float x, float side, RectTransform button, Ostrel.Runtime.Texts.Assets.StringableAsset label) =>
            ColumnNode(name, x, side, button, Ui.Label("Label", Layout.Bottom(60f), label, TextStyle.Caption));

        /// <summary>A button standing over its label, centred <paramref name="x"/> canvas units from the middle.</summary>
        private static RectTransform ColumnNode(string name, float x, float side, RectTransform button, params RectTransform[] labels)
        {
            // The margins centre a square in the 300 wide column: (300 - 132) / 2 = 84 for the
            // plain buttons and 66 for the hint's 168.
            var place = Ui.Node("Place", Layout.Top(side, 0f, (300f - side) / 2f), button);
            var all = new RectTransform[labels.Length + 1];
            all[0] = place;
            labels.CopyTo(all, 1);
            // The height is the button plus 72: 60 for the label and 12 of gap. The column is
            // anchored 40 above the bottom edge, so a larger button grows upwards and the labels
            // stay in line.
            var column = Ui.Node(name, new Layout(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(x, 40f), new Vector2(300f, side + 72f)), all);
            return column;
        }

        private static StatefulButton Stateful(Button button)
        {
            // Each call adds a component to the button's object, so call it once per button and
            // pass the result on.
            var stateful = button.sceneObject.AddComponent<StatefulButton>();
            stateful.button = button;
            return stateful;
        }
    }
}
