/*
 * Builds four explanation dialogs and the two templates they draw on. Each public method makes the
 * card, wraps it in a modal, then fills the dialog's fields and returns dialog and card as a pair.
 * The button handlers capture a local dialog variable that is assigned after the card, so the
 * modal has to be created before a click can arrive. The feature and rules dialogs share one box
 * layout and one template for an explained kind, so a change to either shows in both.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.LevelEditing;
using Pellgrove.Game.Content.Texts;
using Pellgrove.Game.Content.UI;
using Pellgrove.Game.Content.UI.Icons;
using Pellgrove.Game.Runtime.UI.Explanations;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Texts.Components;

namespace Pellgrove.Game.Content.Screens
{
    /// <summary>
    /// The dialogs that explain the pieces and the hints: the new bugs of a level one by one, the rules of a set of
    /// bugs with a button per kind, how hints work, and an arrow at the hint button.
    /// </summary>
    public static class ExplanationDialogs
    {
        /// <summary>
        /// Shared by the feature, rules and hint cards. The margins of the bulb and the space for a
        /// row of rule buttons depend on it.
        /// </summary>
        private const float CardWidth = 920f;

        // The rules: one explanation on top, then a grid of kinds, five to a row.
        private const float RulesWithoutButtons = 900f;
        /// <summary>
        /// The button row starts 920 below the card's top and is 140 high, so it ends at 1060 and
        /// leaves 50 beneath. The height without buttons follows the same rule: the feature box
        /// ends at 850, and 900 leaves 50. Move the box or the row and these heights must follow.
        /// </summary>
        private const float RulesOneRow = 1110f;
        private const float RuleButtonSide = 140f;
        /// <summary>
        /// The step from one button to the next: 140 of button and 24 of gap. Five in a row take 4
        /// × 164 + 140 = 796, which fits the 920 card.
        /// </summary>
        private static readonly Vector2 RuleButtonSpacing = new(164f, 164f);

        public static DialogParts<FeatureExplanationDialog> FeatureExplanation()
        {
            FeatureExplanationDialog dialog = null!;
            // The box spans the card's width less 60, so 860 here. Its middle lies 500 below the
            // top and it is 700 high, so it covers 150 to 850, just under the title that ends at
            // 140.
            var container = Ui.Node("Features", FeatureBox());
            var card = Ui.Card("Card", Layout.Centre(CardWidth, 1080f),
                Ui.Label("Title", Layout.Top(100f, 40f, 150f), GameTexts.Get(TextIds.Title.NewBug), TextStyle.Heading),
                Ui.Label("Counter", Layout.TopRight(44f, 58f, 120f, 70f), "1/1", TextStyle.Caption, out var counter),
                container,
                Ui.Button("Got it", Layout.Bottom(Looks.ButtonHeight, 52f, 200f), GameTexts.Get(TextIds.Button.GotIt), ButtonStyle.Primary, () => dialog.GotItClicked(), out var gotIt));
            counter.fontStyle = FontStyle.Bold;
            dialog = Ui.Modal<FeatureExplanationDialog>("Feature Explanation Dialog", Palette.Shade, card);
            dialog.featureContainer = container;
            // The dialog gets a template, not a finished object, together with the container to
            // put the copies in.
            dialog.explainedFeatureTemplate = ExplainedFeatureTemplate();
            dialog.counterText = counter;
            dialog.optionalBackButton = gotIt;
            return new DialogParts<FeatureExplanationDialog>(dialog, card);
        }

        public static DialogParts<RulesDialog> Rules()
        {
            RulesDialog dialog = null!;
            var features = Ui.Node("Feature", FeatureBox());
            var buttons = Ui.Node("Buttons", new Layout(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -920f), new Vector2(RuleButtonSide, RuleButtonSide)));
            // Lies at 880 to 884, between the end of the feature box at 850 and the first button
            // at 920. The dialog gets its object separately, as the line has no purpose when there
            // are no buttons.
            var divider = Ui.Fill("Divider", Layout.Top(4f, 880f, 80f), Palette.CardLine, 2f);
            var card = Ui.Card("Card", Layout.Centre(CardWidth, RulesOneRow),
                Ui.Label("Title", Layout.Top(100f, 40f, 150f), GameTexts.Get(TextIds.Title.Rules), TextStyle.Heading),
                Ui.RoundButton("Close", Layout.TopRight(30f, 30f, 100f, 100f), Icons.Close, ButtonStyle.Quiet, () => dialog.CloseClicked(), out var close),
                features, divider, buttons);
            dialog = Ui.Modal<RulesDialog>("Rules Dialog", Palette.Shade, card);
            dialog.clickOutsideToClose = true;
            dialog.optionalBackButton = close;
            // The card is built at the one-row height, and the dialog gets the card itself with
            // both heights, so that its size can follow the number of buttons.
            dialog.panelSize = card;
            dialog.panelHeightNoButtons = RulesWithoutButtons;
            dialog.panelHeightOneButtonRow = RulesOneRow;
            dialog.bugTools = BugTools.Category;
            dialog.buttonContainer = buttons;
            dialog.buttonTemplate = RuleButtonTemplate();
            dialog.buttonSpacing = RuleButtonSpacing;
            // Tied to the spacing and the card's width: a sixth button would need 960, more than
            // the 920 of the card.
            dialog.buttonsPerRow = 5;
            dialog.divider = divider.sceneObject;
            dialog.featureContainer = features;
            dialog.explainedFeatureTemplate = ExplainedFeatureTemplate();
            return new DialogParts<RulesDialog>(dialog, card);
        }

        public static DialogParts<HintExplanationDialog> HintExplanation()
        {
            HintExplanationDialog dialog = null!;
            // The side margins are what make the panel square: (920 - 150) / 2 = 385 on each side
            // leaves a width of 150, equal to the height.
            var bulb = Ui.Panel("Bulb", Layout.Top(150f, 50f, (CardWidth - 150f) / 2f), Palette.Sun, Ui.Picture("Icon", Layout.Fill(30f), Icons.Hint, Palette.Ink));
            // Half of the panel's 150, which turns the square into a disc. Change both together.
            bulb.sceneObject.GetComponent<Image>()!.cornerRadius = 75f;
            var card = Ui.Card("Card", Layout.Centre(CardWidth, 820f),
                bulb,
                Ui.Label("Title", Layout.Top(90f, 214f, 60f), GameTexts.Get(TextIds.Title.Hints), TextStyle.Heading),
                Ui.Label("Text", Layout.Top(300f, 320f, 70f), GameTexts.Get(TextIds.Hints.Explanation), TextStyle.Body),
                Ui.Button("Got it", Layout.Bottom(Looks.ButtonHeight, 52f, 200f), GameTexts.Get(TextIds.Button.GotIt), ButtonStyle.Primary, () => dialog.GotItClicked(), out var gotIt));
            dialog = Ui.Modal<HintExplanationDialog>("Hint Explanation Dialog", Palette.Shade, card);
            dialog.optionalBackButton = gotIt;
            return new DialogParts<HintExplanationDialog>(dialog, card);
        }

        /// <summary>A bubble above the hint button with an arrow that bobs down at it; the arrow finds the button when the dialog opens.</summary>
        public static DialogParts<HintDiscoveryDialog> HintDiscovery(RectTransform hintButton)
        {
            HintDiscoveryDialog dialog = null!;
            // The arrow's middle is 176 above the pointer's origin and it is 130 high, so its
            // lower end rests 111 above the point it marks, clear of the hint button's disc.
            var arrow = Ui.Picture("Arrow", Layout.Centre(110f, 130f, 0f, 176f), Icons.ArrowDown, Palette.Sun);
            Tweens.Bob(arrow, 26f, 0.55f);
            // The bobbing runs on the arrow, while the dialog is given this parent node to
            // position. Keeping them on separate nodes lets the pointer be placed without
            // disturbing the bob.
            var pointer = Ui.Node("Pointer", Layout.Centre(10f, 10f), arrow);
            var card = Ui.Card("Card", Layout.BottomCentre(820f, 470f, 520f),
                Ui.Label("Title", Layout.Top(90f, 36f, 60f), GameTexts.Get(TextIds.Title.Stuck), TextStyle.Heading),
                Ui.Label("Text", Layout.Top(150f, 130f, 60f), GameTexts.Get(TextIds.Hints.Discovery), TextStyle.Body),
                Ui.Button("Got it", Layout.Bottom(Looks.ButtonHeight, 44f, 170f), GameTexts.Get(TextIds.Button.GotIt), ButtonStyle.Primary, () => dialog.GotItClicked(), out var gotIt));
            // The pointer stands beside the card, not inside it, so moving the returned card does
            // not drag the arrow along. The weaker shade keeps the screen behind, with the button
            // being pointed at, easier to see.
            dialog = Ui.Modal<HintDiscoveryDialog>("Hint Discovery Dialog", Palette.Shade.WithAlpha(0.45f), card, pointer);
            dialog.arrowPositionMarker = hintButton;
            dialog.arrowPosition = pointer;
            dialog.optionalBackButton = gotIt;
            return new DialogParts<HintDiscoveryDialog>(dialog, card);
        }

        /// <summary>
        /// Where an explained kind goes: a box hung from the card's top, pivoted on its middle, since the kinds are
        /// placed at its origin.
        /// </summary>
        private static Layout FeatureBox() =>
            new(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(0f, -150f - 350f), new Vector2(-60f, 700f));

        /// <summary>One bug kind explained: its portrait, its name and what it does; the picture and the words grow in and shrink away apart.</summary>
        private static Template ExplainedFeatureTemplate() => new("Explained feature", () =>
        {
            // Picture, name and explanation start empty, since the template fixes just the
            // arrangement and the ExplainedFeature component receives the parts to fill. The side
            // margins of 260 leave 340 of the 860 wide box, so the portrait is square.
            var portrait = Ui.Picture("Portrait", Layout.Top(340f, 0f, 260f), null, Color.white);
            var name = Ui.Label("Name", Layout.Top(92f, 344f, 20f), string.Empty, TextStyle.Heading);
            var explanation = Ui.Label("Explanation", Layout.Top(250f, 440f, 40f), string.Empty, TextStyle.Body);
            ScreenTexts.Shape(explanation, 40f, TextAnchor.UpperCenter);
            // Name and explanation share a node so that one tween scales both, while the portrait
            // keeps tweens of its own.
            var words = Ui.Node("Words", Layout.Fill(), name, explanation);
            var root = Ui.Node("Explained feature", Layout.Fill(), portrait, words);

            var feature = root.sceneObject.AddComponent<ExplainedFeature>();
            feature.iconImage = portrait.sceneObject.GetComponent<Image>()!;
            feature.explanationText = explanation.sceneObject.AddComponent<AssetText>();
            feature.nameText = name.sceneObject.AddComponent<AssetText>();
            // The portrait and the words each get an in and an out tween. The out tweens are
            // shorter (0.18 and 0.14 against 0.32 and 0.26), so a kind leaves faster than the next
            // one arrives.
            feature.iconInAnimation = Tweens.Scale(portrait, 0.4f, 1f, 0.32f, Tweens.Pop());
            feature.iconOutAnimation = Tweens.Scale(portrait, 0f, 1f, 0.18f, Tweens.Shrink());
            feature.textInAnimation = Tweens.Scale(words, 0.8f, 1f, 0.26f, Tweens.Pop(), 0.06f);
            feature.textOutAnimation = Tweens.Scale(words, 0f, 1f, 0.14f, Tweens.Shrink());
            return root.sceneObject;
        });

        /// <summary>A kind's button among the rules: its portrait on a disc, ringed in sunlight while it is shown.</summary>
        private static Template RuleButtonTemplate() => new("Rule button", () =>
        {
            // Declared inside the factory, so each button made from the template has its own
            // captured variable and its click reaches its own RuleButton.
            RuleButton rule = null!;
            // The ring reaches 8 past the button on each side, and its radius grows by the same 8,
            // from 70 to 78, to stay round. It precedes the disc among the children, so the disc
            // covers its middle and a rim is left showing.
            var ring = Ui.Fill("Selected", Layout.Fill(-8f), Palette.Sun, RuleButtonSide / 2f + 8f);
            var portrait = Ui.Picture("Portrait", Layout.Fill(6f), null, Color.white);
            var disc = Ui.RoundButton("Button", Layout.Centre(RuleButtonSide, RuleButtonSide), ButtonStyle.Quiet, () => rule.OnClick(), out _, portrait);
            var root = Ui.Node("Rule button", Layout.Centre(RuleButtonSide, RuleButtonSide), ring, disc);
            rule = root.sceneObject.AddComponent<RuleButton>();
            rule.image = portrait.sceneObject.GetComponent<Image>()!;
            rule.selectedIndicator = ring.sceneObject;
            return root.sceneObject;
        });
    }
}
