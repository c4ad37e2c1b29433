/*
 * Builds a small launch scene in code and loads it through the scene manager, so that a test can
 * start it, and start it again, on the same saved folders. The constructor only registers Build;
 * Start sets the link, loads the scene and steps until the first screen is up. Build creates the
 * objects under an inactive root, wires them together and activates the root last. Each build
 * replaces the objects behind the properties, while the test world and folders live until Dispose.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Content.Persistence;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Links;
using Pellgrove.Game.Runtime.Mechanics.Positioning;
using Pellgrove.Game.Runtime.State;
using Pellgrove.Game.Runtime.Tests.Support;
using Pellgrove.Game.Runtime.Tests.Validation;
using Pellgrove.Game.Runtime.UI.Launch;
using Pellgrove.Game.Runtime.UI.Title;
using Pellgrove.Game.Runtime.UI.Toasts;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Texts.Assets;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.Tests.Launch
{
    /// <summary>
    /// A registered scene with what the launch needs: the configuration with the rules, the progress, the link
    /// handler, the toast layer, the title screen and a stand-in game screen under the menus, chosen between by the
    /// game's first-screen choice. Loading it again is what a link while the game runs does.
    /// </summary>
    internal sealed class LaunchScene : IDisposable
    {
        public const string Name = "launch-test";

        /// <summary>
        /// Owns the test world and the saved folders. It outlives each load of the scene, which is
        /// how progress passes from one start to the next.
        /// </summary>
        private readonly ProgressScene folders;

        public LaunchScene()
        {
            // Comes first because World is reached through it, and the registration and consent
            // below belong to that running world.
            folders = new ProgressScene();
            SceneManager.Register(Name, Build);

            // The player chose about analytics at an earlier start, so the title asks nothing.
            OnlineServices.current.consent.Replace(new ConsentState(ConsentIntent.Unspecified, ConsentIntent.Granted));
        }

        public TestWorld World => folders.World;

        public ProgressScene Folders => folders;

        /// <summary>
        /// Null until the first Start, and replaced by each later build, as are the other scene
        /// objects below. A reference kept across a reload points at the old scene.
        /// </summary>
        public GameContext Context { get; private set; } = null!;

        public Progress Progress => Context.progress;

        public Menus Menus { get; private set; } = null!;

        public MainMenu Title { get; private set; } = null!;

        public NoopMenu Game { get; private set; } = null!;

        public GameInitialMenuProvider Provider { get; private set; } = null!;

        public LinkHandler Handler { get; private set; } = null!;

        public Toast Toast { get; private set; } = null!;

        /// <summary>
        /// Counts loads of the scene, including those the game triggers itself, so a test can tell
        /// a restart from a link that was merely reported.
        /// </summary>
        public int Builds { get; private set; }

        /// <summary>Starts the scene as the program does, with the link it was opened with, and lets the first screen come.</summary>
        public LaunchScene Start(string? link = null)
        {
            // Set before the load, because the link is polled while the scene starts and chooses
            // the first screen.
            AppLinks.SetLaunchLink(link);
            SceneManager.LoadScene(Name);
            World.StepFrames(3);
            return this;
        }

        public void Dispose() => folders.Dispose();

        private void Build()
        {
            Builds++;
            var root = new SceneObject("Context") { tag = GameContext.Tag };
            // Kept off so that no component wakes before the fields it relies on are assigned.
            root.SetActive(false);
            Context = root.AddComponent<GameContext>();
            var cfg = root.AddComponent<Cfg>();
            cfg.themes = root.AddComponent<ThemesCfg>();
            cfg.themes.themes = new[] { folders.Meadow, folders.Dusk };
            ValidationLevels.AddRulesAndThemes(root, cfg);
            // Repeated after the helper has worked on the root, so the rest of the wiring happens
            // with the root off whatever state the helper left it in.
            root.SetActive(false);
            Context.cfg = cfg;

            var progress = root.AddComponent<Progress>();
            progress.keyTable = ProgressKeyTable.Values();
            // The level table and themes come from the shared folders object, so they are the same
            // for each build, unlike the Progress that uses them.
            progress.devLevels = folders.Table;
            progress.themesCfg = cfg.themes;
            Context.progress = progress;

            var camera = new SceneObject("Game camera");
            camera.SetActive(false);
            camera.transform.SetParent(root.transform, false);
            Context.gameCameraConfigurator = camera.AddComponent<GameCameraConfigurator>();
            Context.gameCameraConfigurator.rotation = new System.Numerics.Vector3(52f, 45f, 0f);
            // Sets only the camera's own flag. Its parent is still off, so it wakes with the root,
            // its rotation already given.
            camera.SetActive(true);

            var toasts = new SceneObject("Toasts");
            toasts.transform.SetParent(root.transform, false);
            Context.toasts = toasts.AddComponent<Toasts>();
            var panel = new SceneObject("Toast");
            // Stays off when the root is activated; whether this panel is active is what tests
            // read to see if a toast is shown.
            panel.SetActive(false);
            panel.transform.SetParent(toasts.transform, false);
            Toast = panel.AddComponent<Toast>();
            panel.AddComponent<Text>();
            Toast.text = panel.AddComponent<Ostrel.Runtime.Texts.Components.AssetText>();
            Context.toasts.toast = Toast;
            var identifiers = (ToastIdentifier[])Enum.GetValues(typeof(ToastIdentifier));
            // One configuration for each identifier, with a text asset named after it, so a test
            // can recognise the toast by its asset's name. A newly added identifier is covered
            // without a change here.
            Context.toasts.configurations = Array.ConvertAll(identifiers, id => new ToastConfig
            {
                identifier = id,
                displayDuration = 1f,
                textAsset = new LocalizedTextAsset(id.ToString()) { english = id.ToString() },
            });

            Handler = root.AddComponent<LinkHandler>();

            var menusObject = new SceneObject("Menus");
            menusObject.transform.SetParent(root.transform, false);
            Menus = menusObject.AddComponent<Menus>();
            Menus.transitionTimeScaling = TimeScaling.Unscaled;
            // Walls and screens have their own flag off, so activating the root does not show
            // them; they wait to be switched on.
            Menus.menuInputWall = Inactive<InputWall>(menusObject, "Menu wall");
            Menus.dialogInputWall = Inactive<InputWall>(menusObject, "Dialog wall");
            Context.menus = Menus;
            Title = Inactive<MainMenu>(menusObject, "Title");
            Game = Inactive<NoopMenu>(menusObject, "Game");
            Provider = menusObject.AddComponent<GameInitialMenuProvider>();
            Provider.mainMenu = Title;
            Provider.gameMenu = Game;
            Provider.linkHandler = Handler;
            // The menus take their first screen from this provider, which picks between title and
            // game by the handler's link; all three must be joined before the root wakes.
            Menus.initialMenuProvider = Provider;
            // Last on purpose: the whole hierarchy wakes here, with its references complete.
            root.SetActive(true);
        }

        private static T Inactive<T>(SceneObject parent, string name)
            where T : Component, new()
        {
            // The holder is switched off before the component is added, so the component does not
            // wake on creation and stays asleep when its parent becomes active.
            var holder = new SceneObject(name);
            holder.SetActive(false);
            holder.transform.SetParent(parent.transform, false);
            return holder.AddComponent<T>();
        }
    }
}
