using System;
using System.Collections.Generic;
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Scenes;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.UI.Dialogs;
using Pellgrove.Game.Runtime.UI.Map;
using Pellgrove.Game.Runtime.UI.Settings;
using Pellgrove.Game.Runtime.UI.Toasts;
using Pellgrove.Ostrel.Runtime.Integrations.Privacy;
using Pellgrove.Ostrel.Runtime.Texts.Languages;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Desktop.Showcases
{
    /// <summary>
    /// The game itself, walked through on a timetable once the loading screen has gone, so that a screenshot after a
    /// given number of frames shows one screen or dialog at rest: "tour-NAME" opens the named stop (map, settings,
    /// language, credits, privacy, bonus, completed, rate, social, toast; consent is the first start's question over the
    /// title), "tour-NAME-LANG" does so in another language (ru, th, ja, …).
    /// The journey stands at level 8, the first seven done, so the map shows every kind of marker.
    /// </summary>
    public sealed class GameTour : Component
    {
        public const string Prefix = "tour-";

        /// <summary>The scene that measures the texts of every screen of the game against their boxes.</summary>
        public const string FitScene = "tour-fit";

        /// <summary>Seconds after the loading screen has gone at which the stop is opened.</summary>
        public const float OpenAfter = 0.3f;

        private static readonly Dictionary<string, Action<Menus>> Stops = new()
        {
            ["title"] = _ => { },
            ["map"] = menus => menus.OpenMenu<MapMenu>((UiPayload?)null),
            ["settings"] = menus => menus.OpenMenu<SettingsMenu>((UiPayload?)null),
            ["language"] = menus => menus.OpenMenu<LanguageMenu>((UiPayload?)null),
            ["credits"] = menus => menus.OpenMenu<CreditsMenu>((UiPayload?)null),
            ["bonus"] = menus => menus.OpenDialog<BonusLevelDialog>((UiPayload?)null),
            ["completed"] = menus => menus.OpenDialog<GameCompletedDialog>((UiPayload?)null),
            ["toast"] = _ => new GameContextCache().Get.Toasts.Enqueue(ToastIdentifier.LinkBad),
            ["rate"] = menus => menus.OpenDialog<RateDialog>((UiPayload?)null),
            ["social"] = menus => menus.OpenDialog<SocialDialog>((UiPayload?)null),
            ["privacy"] = menus => menus.OpenMenu<PrivacyMenu>((UiPayload?)null),
            ["consent"] = _ => { },
        };

        private string stop = "title";
        private float elapsed = -1f;
        private bool opened;

        public static void Register()
        {
            foreach (string stop in Stops.Keys)
            {
                SceneManager.Register(Prefix + stop, () => Build(stop, null));
                foreach (var language in Language.All.Where(l => l != Language.En))
                {
                    SceneManager.Register(Prefix + stop + "-" + language.isoCode, () => Build(stop, language));
                }
            }

            SceneManager.Register(FitScene, BuildFit);
        }

        // Every text of the game's screens, the title, the map, the settings and their dialogs among them, measured in
        // every language with the window's fonts.
        private static void BuildFit()
        {
            MainGameScene.Build();
            new SceneObject("Text fit").AddComponent<Screens.ScreensTextFit>();
        }

        private static void Build(string stop, Language? language)
        {
            LanguageSetting.SetOverride(language ?? Language.En);
            if (language is not null && !LanguageSetting.IsOverrideEnabled())
            {
                // Showing another language than the player's is a debug tool, left out of a Release build.
                Log.Warning("The tour shows other languages in a Debug build only; this one keeps the player's language");
            }

            if (stop != "consent")
            {
                // The player chose at an earlier start; only the first start asks.
                OnlineServices.current.consent.Replace(new ConsentState(ConsentIntent.Unspecified, ConsentIntent.Granted));
            }

            MainGameScene.Build();
            new SceneObject("Tour").AddComponent<GameTour>().stop = stop;
            new SceneObject("Report").AddComponent<MenusReport>();
        }

        protected override void OnEnable() => MenuEvents.OnLoadingDone += LoadingDone;

        protected override void OnDisable() => MenuEvents.OnLoadingDone -= LoadingDone;

        protected override void Start()
        {
            var progress = new GameContextCache().Get.Progress;
            for (int level = 1; level <= 7; level++)
            {
                progress.File.devLevels.EnsureCompleted(level.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }

            progress.SetLatestDevLevel("8");
        }

        protected override void Update()
        {
            if (elapsed < 0f || opened)
            {
                return;
            }

            elapsed += Time.unscaledDeltaTime;
            if (elapsed >= OpenAfter)
            {
                opened = true;
                Stops[stop](new GameContextCache().Get.Menus);
            }
        }

        private void LoadingDone() => elapsed = 0f;
    }
}
