/*
 * Puts together a small menu scene out of code: Build hands Compose to MenuScene as a callback,
 * and Compose makes the screens, dialogs and motion rules on the canvas it is given and returns
 * them as one MenuSceneParts. The button actions close over local variables that are filled in
 * further down, so they work only once Compose has run through. Screens open one another through
 * the home screen's menus, and the rules at the end decide how each pair of screens moves. Answer
 * and LevelTiles serve the hint offer and the map.
 */
using System.Globalization;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio;
using Pellgrove.Game.Content.Services;
using Pellgrove.Game.Content.Texts;
using Pellgrove.Game.Content.UI;
using Pellgrove.Game.Content.UI.Privacy;
using Pellgrove.Ostrel.Runtime.Animation.Edges;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.UI.Widgets;

namespace Pellgrove.Game.Desktop.Showcases
{
    /// <summary>
    /// The menu system alone: a home screen and a level map that slide past each other, a dialog that only
    /// tells (closed by a click beside it) and one that asks (closed only by its buttons), both over a shade.
    /// Play takes no presses while anything moves. Escape presses the back button of what is in front. Below the card,
    /// the analytics consent dialog and the privacy screen, over the scene's device services.
    /// </summary>
    public static class MenusShowcase
    {
        public const string Name = "menus";

        /// <summary>
        /// The common time of the screen slides. The map's back button splits it into 0.6 and 0.4
        /// of the value, 0.27 and 0.18, which together make 0.45 again, so changing it here keeps
        /// the slides in step.
        /// </summary>
        private const float Slide = 0.45f;
        /// <summary>
        /// LevelTiles fixes the done and next levels by its own numbers, so raising this only adds
        /// locked tiles.
        /// </summary>
        private const int Levels = 12;

        public static void Build()
        {
            MenuScene.Build(Compose);
            // The report looks for the object named Menus in its own Update and tries again until
            // it is there, so it needs no reference from here.
            new SceneObject("Report").AddComponent<MenusReport>();
        }

        private static MenuSceneParts Compose(RectTransform canvas)
        {
            // The button actions below mention these before they exist. A lambda captures the
            // variable and not its value, so null! only satisfies the compiler, and each action
            // sees the object assigned later. Calling one while Compose is still running would
            // meet null.
            MenusShowcaseHome home = null!;
            NoopMenu map = null!;
            Dialog howTo = null!;
            Dialog offer = null!;
            // The same services object goes to the context and to the privacy screen, so both work
            // on one set. The cards returned through out are the parts that the motion rules at
            // the end move.
            var services = ServicesSetup.Build();
            ShowcaseContext.Build(services);
            var consent = ConsentDialogBuilder.Build(out var consentCard);
            var privacy = PrivacyScreenBuilder.Build(services, out var privacyCard);

            // Play opens the map with setParentMenu, which is what the map's Back button relies on
            // to find its way home. The two dialogs are opened with null parameters, since they
            // close over the home screen and do not replace it.
            var homeCard = Ui.Card("Card", Layout.Centre(880f, 820f, 0f, -20f),
                Ui.Label("Heading", Layout.Top(110f, 56f), "Ready for a walk?", TextStyle.Heading),
                Ui.Label("Lead", Layout.Top(110f, 170f, 70f), "Guide the bugs home across the floating garden.", TextStyle.Body),
                Ui.Column("Choices", Layout.Bottom(452f, 64f, 90f), 28f,
                    Ui.Button("Play", Layout.Sized(700f, Looks.ButtonHeight), GameTexts.Get(TextIds.Button.Play), ButtonStyle.Primary,
                        () => home.menus.OpenMenu(map, new MenuTransitionParameters { setParentMenu = true }), out var play),
                    Ui.Button("How to play", Layout.Sized(700f, Looks.ButtonHeight), GameTexts.Get(TextIds.Title.Rules), ButtonStyle.Secondary,
                        () => home.menus.OpenDialog(howTo, null)),
                    Ui.Button("Free hint", Layout.Sized(700f, Looks.ButtonHeight), "Free hint", ButtonStyle.Quiet,
                        () => home.menus.OpenDialog(offer, null))));
            // The header, card, device services and status are separate nodes because the motion
            // rules slide each of them on its own.
            var homeHeader = Ui.Node("Header", Layout.Top(260f, 150f),
                Ui.Label("Title", Layout.Top(130f), "Wispen", TextStyle.Title),
                Ui.Label("Tagline", Layout.Top(60f, 150f), "Menus and dialogs", TextStyle.CaptionOnDark));
            // Two buttons of 360 in a node of 760 leave a gap of 40 between them. Privacy is a
            // screen and is opened with a parent, like the map; consent is a dialog.
            var deviceServices = Ui.Node("Device services", Layout.BottomCentre(760f, 110f, 340f),
                Ui.Button("Open privacy", Layout.TopLeft(0f, 0f, 360f, 110f), GameTexts.Get(TextIds.Title.Privacy), ButtonStyle.Quiet,
                    () => home.menus.OpenMenu(privacy, new MenuTransitionParameters { setParentMenu = true })),
                Ui.Button("Open consent", Layout.TopRight(0f, 0f, 360f, 110f), "Consent", ButtonStyle.Quiet,
                    () => home.menus.OpenDialog(consent, null)));
            // The node returned here is what slides, while the text handed out is what the home
            // screen keeps for writing to.
            var status = Ui.Label("Status", Layout.Bottom(70f, 230f, 60f), "Tap Play to open the level map", TextStyle.BodyOnDark, out var statusText);
            // The counter is given its edge and the canvas here and has no slide in the motion
            // rules below, unlike the other four parts of the home screen.
            var counter = Ui.Counter("Hints", Layout.TopRight(40f, 56f, 230f, 100f), MenuEdge.Top, canvas, out var hints);
            // From this assignment on, the actions of the buttons above reach a real screen
            // through home.
            home = Ui.Screen<MenusShowcaseHome>("Home",
                homeHeader,
                homeCard,
                deviceServices,
                status,
                counter);
            home.status = statusText;
            home.hints = hints;
            home.musicOrNull = GameAudio.MenuMusic;
            // Play alone is given this component here; it ties the button to the state of the
            // menus, so presses are refused while something moves.
            var stateful = play.sceneObject.AddComponent<StatefulButton>();
            stateful.button = play;

            // The grid fills the board's width exactly: three tiles of 230 and two gaps of 45 make
            // 780, which is the board's 900 less a margin of 60 on each side. Change the tile,
            // gap, margin or board width together.
            var mapContent = Ui.Node("Content", Layout.Fill(),
                Ui.Label("Title", Layout.Top(120f, 170f), "Levels", TextStyle.Title),
                Ui.Label("Chapter", Layout.Top(60f, 300f), "Chapter one · the meadow", TextStyle.CaptionOnDark),
                Ui.Card("Board", Layout.Centre(900f, 1160f, 0f, -170f),
                    Ui.Grid("Tiles", Layout.Fill(60f), new Vector2(230f, 230f), new Vector2(45f, 45f), 3, LevelTiles())));
            // Back stays outside the map's content because it comes in from the top while the
            // content comes from the right. The node is used for the motion, and the button is
            // registered below as the one Escape presses.
            var back = Ui.Button("Back", Layout.TopLeft(40f, 50f, 240f, 110f), GameTexts.Get(TextIds.Button.Back), ButtonStyle.Quiet,
                () => map.TransitionToParentMenu(), out var backButton);
            map = Ui.Screen<NoopMenu>("Map", mapContent, back);
            map.musicOrNull = GameAudio.LevelMusic;
            map.optionalBackButton = backButton;

            // This dialog only informs, so its button closes it without setting a result.
            var howToCard = Ui.Card("Card", Layout.Centre(900f, 660f),
                Ui.Label("Heading", Layout.Top(110f, 60f), GameTexts.Get(TextIds.Title.Rules), TextStyle.Heading),
                Ui.Label("Text", Layout.Fill(80f, 190f, 80f, 220f),
                    "Swipe a bug to move it one way. It walks until something stops it. Collect every star, and undo any move you regret.",
                    TextStyle.Body),
                Ui.Button("Got it", Layout.Bottom(Looks.ButtonHeight, 64f, 150f), GameTexts.Get(TextIds.Button.Ok), ButtonStyle.Primary,
                    () => howTo.Close(), out var gotIt));
            howTo = Ui.Modal<Dialog>("How to play", Palette.Shade, howToCard);
            // A click beside the card and the Escape key, through Got it, both close the dialog;
            // neither has an answer to lose.
            howTo.clickOutsideToClose = true;
            howTo.optionalBackButton = gotIt;

            // Both buttons leave through Answer, so the dialog closes with a result whichever is
            // pressed. In the card of 900, margins of 70 and two buttons of 360 leave 40 between
            // them.
            var offerCard = Ui.Card("Card", Layout.Centre(900f, 560f),
                Ui.Label("Heading", Layout.Top(110f, 60f), "A free hint?", TextStyle.Heading),
                Ui.Label("Text", Layout.Fill(80f, 190f, 80f, 220f), "Keep it for a level that puzzles you.", TextStyle.Body),
                Ui.Button("Later", Layout.TopLeft(70f, 364f, 360f, Looks.ButtonHeight), GameTexts.Get(TextIds.Button.MaybeLater), ButtonStyle.Quiet,
                    () => Answer(offer, claimed: false), out var later),
                Ui.Button("Claim", Layout.TopRight(70f, 364f, 360f, Looks.ButtonHeight), GameTexts.Get(TextIds.Button.Accept), ButtonStyle.Primary,
                    () => Answer(offer, claimed: true)));
            offer = Ui.Modal<Dialog>("Hint offer", Palette.Shade, offerCard);
            // Later is the back button, so Escape counts as declining, with claimed false.
            // Clicking outside is not switched on here, because it would close the dialog without
            // an answer.
            offer.optionalBackButton = later;

            // The lists must agree with the code above: each screen opened from a button is in
            // screens, and each dialog is in the list for answering or informing. In the menu
            // rules the home parts are described as sliding in from the left and then played
            // backwards, so home leaves to the left as the map or privacy arrives from the right;
            // alsoBack covers the return. The home half is written out in both rules, so a new
            // part of the home screen has to be added to each.
            return new MenuSceneParts
            {
                scenery = Ui.Node("Scenery", Layout.Fill(),
                    Ui.Fill("Sky", Layout.Fill(), Palette.Dusk),
                    Ui.Fill("Moon", Layout.TopRight(-120f, -140f, 520f, 520f), Palette.DuskHigh, 260f),
                    Garden()),
                first = home,
                audio = AudioSetup.Build(),
                transitionSound = GameAudio.Transition,
                screens = new Menu[] { home, map, privacy },
                answeringDialogs = new[] { offer, consent },
                informingDialogs = new[] { howTo },
                menuRules = new[]
                {
                    Motion.Change(
                        Motion.Of(home, "To the map",
                            Motion.SlideFrom(MenuEdge.Left, homeHeader, canvas, 540f, Slide),
                            Motion.SlideFrom(MenuEdge.Left, homeCard, canvas, 540f, Slide, 0.05f),
                            Motion.SlideFrom(MenuEdge.Left, deviceServices, canvas, 540f, Slide),
                            Motion.SlideFrom(MenuEdge.Left, status, canvas, 540f, Slide)).Backwards(),
                        Motion.Of(map, "From home", 0.1f,
                            Motion.SlideFrom(MenuEdge.Right, mapContent, canvas, 540f, Slide),
                            Motion.SlideFrom(MenuEdge.Top, back, canvas, 120f, Slide * 0.6f, Slide * 0.4f)),
                        alsoBack: true),
                    Motion.Change(
                        Motion.Of(home, "To privacy",
                            Motion.SlideFrom(MenuEdge.Left, homeHeader, canvas, 540f, Slide),
                            Motion.SlideFrom(MenuEdge.Left, homeCard, canvas, 540f, Slide, 0.05f),
                            Motion.SlideFrom(MenuEdge.Left, deviceServices, canvas, 540f, Slide),
                            Motion.SlideFrom(MenuEdge.Left, status, canvas, 540f, Slide)).Backwards(),
                        Motion.Of(privacy, "From home", 0.1f, Motion.SlideFrom(MenuEdge.Right, privacyCard, canvas, 540f, Slide)),
                        alsoBack: true),
                },
                dialogRules = new[]
                {
                    Motion.Opening(Motion.Of(howTo, "Opening", Motion.Rise(howToCard, 260f, 0.3f), Motion.Grow(howToCard, 0.92f, 0.3f))),
                    Motion.Opening(Motion.Of(offer, "Opening", Motion.Rise(offerCard, 260f, 0.3f), Motion.Grow(offerCard, 0.92f, 0.3f))),
                    Motion.Opening(Motion.Of(consent, "Opening", Motion.Rise(consentCard, 260f, 0.3f), Motion.Grow(consentCard, 0.92f, 0.3f))),
                },
            };
        }

        private static void Answer(Dialog dialog, bool claimed)
        {
            // The result is set before closing, so that it is already in place when the dialog
            // ends.
            dialog.SetResult(new HintOfferResult(claimed));
            dialog.Close();
        }

        /// <summary>A strip of floating platforms along the bottom of the home screen.</summary>
        private static RectTransform Garden() => Ui.Node("Garden", Layout.BottomCentre(1080f, 220f),
            Ui.Fill("Platform 1", Layout.TopLeft(90f, 60f, 190f, 120f), Palette.LeafDeep, 30f),
            Ui.Fill("Platform 2", Layout.TopLeft(330f, 20f, 190f, 120f), Palette.Leaf, 30f),
            Ui.Fill("Platform 3", Layout.TopLeft(570f, 70f, 190f, 120f), Palette.Stone, 30f),
            Ui.Fill("Platform 4", Layout.TopLeft(810f, 30f, 190f, 120f), Palette.Leaf, 30f),
            Ui.Fill("Bug", Layout.TopLeft(385f, -10f, 80f, 60f), Palette.Berry, 30f),
            Ui.Fill("Star", Layout.TopLeft(875f, 0f, 60f, 60f), Palette.Sun, 30f));

        /// <summary>Done levels in green, the next one in sunlight, the rest locked in stone.</summary>
        private static RectTransform[] LevelTiles()
        {
            // With twelve levels, indices 0 to 3 become the done levels 1 to 4, index 4 is level
            // 5, the next to play, and indices 5 to 11 are the locked levels 6 to 12.
            var tiles = new RectTransform[Levels];
            for (int i = 0; i < Levels; i++)
            {
                // The number is also part of the tile's object name, and the invariant culture
                // keeps that name the same on every machine.
                string number = (i + 1).ToString(CultureInfo.InvariantCulture);
                // The outer test separates tiles that show a number from locked ones, which show
                // only a lock. The inner test appears twice, for the colour and for the text
                // style, and both must use the same limit.
                tiles[i] = i < 5
                    ? Ui.Panel("Level " + number, Layout.Sized(230f, 230f), i < 4 ? Palette.Leaf : Palette.Sun,
                        Ui.Label("Number", Layout.Fill(), number, i < 4 ? TextStyle.ButtonLabel : TextStyle.Heading))
                    : Ui.Panel("Level " + number, Layout.Sized(230f, 230f), Palette.Stone,
                        Ui.Fill("Lock", Layout.Centre(56f, 56f), Palette.InkSoft.WithAlpha(0.45f), 28f));
            }

            return tiles;
        }
    }
}
