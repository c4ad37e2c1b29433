/*
 * Registers a scene for every tour stop in every language, plus one scene that measures texts.
 * Registration only stores delegates; when one runs, the language is set, the game scene is built
 * around the level chosen for the stop, and a ScreensTour is attached that plays its way there.
 * The fit scene shares the same opening step but gets a ScreensTextFit in place of the tour.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Content.Scenes;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Ostrel.Runtime.Texts.Languages;

namespace Pellgrove.Game.Desktop.Showcases.Screens
{
    /// <summary>
    /// The game scene played to each of its screens and dialogs: "screens-NAME" for every stop of the tour (the stop's
    /// name in lower case, words joined by "-"), "screens-NAME-LANG" the same in another language (ru, th, ja, …; debug
    /// builds), and "screens-fit", which measures every text of those screens in every language against its box.
    /// </summary>
    public static class ScreensShowcase
    {
        public const string Prefix = "screens-";
        public const string Fit = Prefix + "fit";

        public static void Register()
        {
            foreach (var stop in Enum.GetValues<TourStop>())
            {
                var chosen = stop;
                SceneManager.Register(NameOf(stop), () => Build(chosen, Language.En));
                foreach (var language in Language.All)
                {
                    // English already has the plain name, so it gets no second entry with a
                    // language suffix.
                    if (language != Language.En)
                    {
                        SceneManager.Register(NameOf(stop) + "-" + language.isoCode, () => Build(chosen, language));
                    }
                }
            }

            SceneManager.Register(Fit, BuildFit);
        }

        public static string NameOf(TourStop stop)
        {
            var name = new System.Text.StringBuilder(Prefix);
            foreach (char letter in stop.ToString())
            {
                // A capital starts a new word, except the first, since the prefix already ends in
                // a dash: UndoAndRestart becomes "screens-undo-and-restart".
                if (char.IsUpper(letter) && name.Length > Prefix.Length)
                {
                    name.Append('-');
                }

                name.Append(char.ToLowerInvariant(letter));
            }

            return name.ToString();
        }

        private static void Build(TourStop stop, Language language)
        {
            // Set before the scene is built, so that whatever reads the language during the build
            // already finds the override.
            LanguageSetting.SetOverride(language);
            var scene = Open(LevelFor(stop));
            if (stop == TourStop.EditorUnlocked)
            {
                // The announcement is looked at here before the editor it leads to is built.
                scene.menus.GetComponentInChildren<Runtime.UI.Completion.LevelCompletedMenu>(true)!.editorReachable = true;
            }

            var tour = new SceneObject("Screens tour");
            // The object stays inactive until the fields are filled, because the tour reads its
            // stop in Awake. Awake on an active object would see the default value, Consent.
            tour.SetActive(false);
            var director = tour.AddComponent<ScreensTour>();
            director.stop = stop;
            director.gameMenu = scene.gameMenu;
            tour.SetActive(true);
        }

        private static void BuildFit()
        {
            var scene = Open(TourLevels.Received(TourLevels.Tour));
            scene.menus.sceneObject.AddComponent<ScreensTextFit>();
        }

        private static GameSceneObjects Open(GameParameters parameters)
        {
            var scene = GameScene.Build();
            var launch = scene.menus.sceneObject.AddComponent<LevelLaunch>();
            launch.gameMenu = scene.gameMenu;
            launch.parameters = parameters;
            // The launch component becomes the provider of the first menu, which is how the chosen
            // level reaches the game menu.
            scene.menus.initialMenuProvider = launch;
            return scene;
        }

        /// <summary>
        /// The moves swiped in ScreensTour are fixed coordinates on these boards, so a stop's level
        /// and its moves must change together. Roundabout serves twice: as the player's own level
        /// for BetterSolution and as a received one for OutOfMoves.
        /// </summary>
        private static GameParameters LevelFor(TourStop stop) => stop switch
        {
            TourStop.HintDiscovery => TourLevels.BuiltIn(BuiltInLevelSettings.HintDiscoveryLevelId),
            TourStop.HintsEarned => TourLevels.BuiltIn("b1"),
            TourStop.EditorUnlocked => TourLevels.BuiltIn(BuiltInLevelSettings.EditorUnlockedAfterLevel.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            TourStop.BetterSolution => TourLevels.Own(TourLevels.Roundabout),
            TourStop.OutOfMoves => TourLevels.Received(TourLevels.Roundabout),
            TourStop.GalleryRules => TourLevels.Received(DemoLevels.Gallery.code),
            _ => TourLevels.Received(TourLevels.Tour),
        };
    }
}
