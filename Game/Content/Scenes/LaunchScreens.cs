/*
 * Builds the screens and dialogs that surround the game screen and packs them, with the rules for
 * moving between them, into one MenuSceneParts, the type GameScene.Build expects back from its
 * moreScreens callback. All the work happens in the private constructor: it makes the screens,
 * links the title, map and game screen as world-transition children, then fills Parts. The rule
 * helpers are instance methods that read the screen properties, so every screen has to be assigned
 * before Parts is. The canvas, the game screen and the solved-level screen come from
 * GameScreensPlace and are only referred to here.
 */
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio;
using Pellgrove.Game.Content.Screens;
using Pellgrove.Game.Content.UI;
using Pellgrove.Game.Content.UI.Privacy;
using Pellgrove.Game.Runtime.UI.Consent;
using Pellgrove.Game.Runtime.UI.Dialogs;
using Pellgrove.Game.Runtime.UI.Game;
using Pellgrove.Ostrel.Runtime.Animation.Edges;
using Pellgrove.Ostrel.Runtime.Integrations.Privacy;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.UI.Transitions;

namespace Pellgrove.Game.Content.Scenes
{
    /// <summary>
    /// The screens around the game screen and how they change: the title, the map, the settings with the language and
    /// credits screens, and the map's dialogs.
    /// </summary>
    public sealed class LaunchScreens
    {
        /// <summary>
        /// Shared by the card slides and the title's two halves; Top scales it by 0.8, so headings
        /// and the map's bar get 0.45 * 0.8 = 0.36.
        /// </summary>
        private const float Slide = 0.45f;
        private const float Beyond = 560f;

        /// <summary>
        /// The order matters: MenuRules runs inside the Parts initializer and reads Title, Map,
        /// Settings, Language, Credits, Privacy and PrivacyCard, which would still be null if
        /// assigned later.
        /// </summary>
        private LaunchScreens(GameScreensPlace place)
        {
            var canvas = place.canvas;
            var game = place.gameMenu;
            Title = TitleScreen.Build();
            Map = MapScreen.Build();
            Settings = SettingsScreen.Build(place.services);
            Language = LanguageScreen.Build();
            Credits = CreditsScreen.Build();
            // The privacy builder answers the menu itself, so the card that slides comes back
            // separately through the out parameter.
            Privacy = PrivacyScreenBuilder.Build(place.services, out var privacyCard);
            PrivacyCard = privacyCard;
            Bonus = AnnouncementDialogs.BonusLevel();
            Completed = AnnouncementDialogs.GameCompleted();
            Rate = StoreDialogs.Rate();
            Social = StoreDialogs.Social();
            Map.Menu.gameMenu = game;
            Title.Menu.worldTransitionChildren = new Menu[] { Map.Menu };
            // GameScene.Build looks for screens that have the game screen as a child and appends
            // the screens over the level to their list, so this link also decides how the map
            // moves with those.
            Map.Menu.worldTransitionChildren = new Menu[] { game };
            // The game screen and the solved-level screen are left out of screens because
            // GameScene.Build appends them when it joins the two sets; listing them here would
            // enter them twice. The audio is left unset, and the join takes it from the game's
            // parts.
            Parts = new MenuSceneParts
            {
                first = Title.Menu,
                screens = new Menu[] { Title.Menu, Map.Menu, Settings.Menu, Language.Menu, Credits.Menu, Privacy },
                informingDialogs = new Dialog[] { Bonus.Dialog, Completed.Dialog, Rate.Dialog, Social.Dialog },
                transitionSound = GameAudio.Transition,
                menuRules = MenuRules(canvas, game, place.completedMenu),
                dialogRules = new[]
                {
                    Opening(Bonus.Dialog, Bonus.Card),
                    Opening(Completed.Dialog, Completed.Card),
                    Opening(Rate.Dialog, Rate.Card),
                    Opening(Social.Dialog, Social.Card),
                },
            };
        }

        public TitleScreen Title { get; }

        public MapScreen Map { get; }

        public SettingsScreen Settings { get; }

        public LanguageScreen Language { get; }

        public CreditsScreen Credits { get; }

        public PrivacyMenu Privacy { get; }

        public RectTransform PrivacyCard { get; }

        public (RateDialog Dialog, RectTransform Card) Rate { get; }

        public (SocialDialog Dialog, RectTransform Card) Social { get; }

        public (BonusLevelDialog Dialog, RectTransform Card) Bonus { get; }

        public (GameCompletedDialog Dialog, RectTransform Card) Completed { get; }

        public MenuSceneParts Parts { get; }

        public static LaunchScreens Build(GameScreensPlace place) => new(place);

        /// <summary>
        /// Each rule pairs the animation of the screen being left with that of the screen coming
        /// in. Title, Map and the other screens are read from the properties, while the game and
        /// solved-level screens are passed in.
        /// </summary>
        private MenuTransitionRule[] MenuRules(RectTransform canvas, GameMenu game, Menu completed)
        {
            var rules = new List<MenuTransitionRule>
            {
                // A received level is left for the title, from the level or from its completion.
                Motion.Change(Motion.Still(game), TitleArriving(canvas, "From a level"), alsoBack: false),
                Motion.Change(Motion.Still(completed), TitleArriving(canvas, "From a solved level"), alsoBack: false),
                Motion.Change(TitleLeaving(canvas, "To the map"), Motion.Of(Map.Menu, "From the title", 0.15f, Top(Map.Top, canvas)), alsoBack: true),
                Motion.Change(Motion.Of(Map.Menu, "To a level", Top(Map.Top, canvas)).Backwards(), Motion.Still(game), alsoBack: true),
                Motion.Change(TitleLeaving(canvas, "To the settings"), Arriving(Settings.Menu, "From the title", Settings.Heading, Settings.Card, MenuEdge.Left, canvas), alsoBack: true),
                Motion.Change(Leaving(Settings.Menu, "To the languages", Settings.Heading, Settings.Card, canvas),
                    Arriving(Language.Menu, "From the settings", Language.Heading, Language.Card, MenuEdge.Right, canvas), alsoBack: true),
                Motion.Change(Leaving(Settings.Menu, "To the credits", Settings.Heading, Settings.Card, canvas),
                    Arriving(Credits.Menu, "From the settings", Credits.Heading, Credits.Card, MenuEdge.Right, canvas), alsoBack: true),
                Motion.Change(Leaving(Settings.Menu, "To the privacy", Settings.Heading, Settings.Card, canvas),
                    Motion.Of(Privacy, "From the settings", 0.1f, Motion.SlideFrom(MenuEdge.Right, PrivacyCard, canvas, Beyond, Slide)), alsoBack: true),
            };
            return rules.ToArray();
        }

        /// <summary>
        /// Derived from the arrival, so a change to how the title comes in also changes how it goes
        /// out.
        /// </summary>
        private UiAnimationReference TitleLeaving(RectTransform canvas, string name) => TitleArriving(canvas, name).Backwards();

        private UiAnimationReference TitleArriving(RectTransform canvas, string name) => Motion.Of(Title.Menu, name,
            Motion.SlideFrom(MenuEdge.Top, Title.Header, canvas, Beyond, Slide),
            Motion.SlideFrom(MenuEdge.Bottom, Title.Choices, canvas, Beyond, Slide));

        private static UiAnimationReference Arriving(Menu menu, string name, RectTransform heading, RectTransform card, MenuEdge edge, RectTransform canvas) =>
            Motion.Of(menu, name, 0.1f, Top(heading, canvas), Motion.SlideFrom(edge, card, canvas, Beyond, Slide));

        /// <summary>
        /// The card is described as sliding in from the left and then reversed, so it goes out to
        /// the left while the next card enters from the right.
        /// </summary>
        private static UiAnimationReference Leaving(Menu menu, string name, RectTransform heading, RectTransform card, RectTransform canvas) =>
            Motion.Of(menu, name, Top(heading, canvas), Motion.SlideFrom(MenuEdge.Left, card, canvas, Beyond, Slide)).Backwards();

        private static Ostrel.Runtime.Animation.Transformations.Menus.UiTargetedTransformationDefinition Top(RectTransform bar, RectTransform canvas) =>
            Motion.SlideFrom(MenuEdge.Top, bar, canvas, 200f, Slide * 0.8f);

        /// <summary>
        /// Rise and Grow share the same 0.3, so the card reaches its place and its full size
        /// together.
        /// </summary>
        private static DialogTransitionRule Opening(Dialog dialog, RectTransform card) =>
            Motion.Opening(Motion.Of(dialog, "Opening", Motion.Rise(card, 260f, 0.3f), Motion.Grow(card, 0.92f, 0.3f)));
    }
}
