using Pellgrove.Engine;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Content.Map;
using Pellgrove.Game.Content.Screens;
using Pellgrove.Game.Content.Title;
using Pellgrove.Game.Content.UI;
using Pellgrove.Game.Runtime.Links;
using Pellgrove.Game.Runtime.UI.Launch;
using Pellgrove.Game.Runtime.UI.Map;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.UI.Transitions.InWorld;

namespace Pellgrove.Game.Content.Scenes
{
    /// <summary>
    /// The game as the player starts it: the game scene with the progress, the level map and the diorama in the world,
    /// the title, map, settings and their dialogs around the game screen, the toasts, the links, and the loading screen
    /// that warms it all up before the first screen, which a level link may choose.
    /// </summary>
    public static class MainGameScene
    {
        public const string Name = GameScene.Name;

        public static void Register() => SceneManager.Register(Name, Build);

        public static void Build()
        {
            MapLayers.Define();
            var table = BuiltInLevels.Create();
            LaunchScreens screens = null!;
            var scene = GameScene.Build(place =>
            {
                screens = LaunchScreens.Build(place);
                return screens.Parts;
            });
            var context = scene.context;
            var canvas = scene.menus.RectTransform();

            var mapContainer = new SceneObject("Map container");
            mapContainer.transform.position = MapTuning.Origin;
            mapContainer.SetActive(false);
            var mapParent = Units.Parts.Child(mapContainer, "Map parent").AddComponent<MapParent>();
            mapParent.template = MapTemplate.Create(table, LevelMap.Spots);
            context.mapParent = mapParent;
            var mapInputArea = Ui.Node("Map Input Area", Layout.Fill(0f, 230f, 0f, 0f));
            Ui.Adopt(canvas, mapInputArea);
            mapInputArea.SetAsFirstSibling();
            context.mapInputArea = mapInputArea.sceneObject.AddComponent<Ostrel.Runtime.UI.Positioning.ScreenArea>();
            context.mapInputArea.rectTransforms = new[] { mapInputArea };

            var dioramaTemplate = DioramaTemplate.Create();
            var diorama = EngineObject.Instantiate(dioramaTemplate);
            diorama.SetActive(false);

            Frame(screens.Title.Menu, scene.camera, DioramaTemplate.Frame, diorama);
            Frame(screens.Map.Menu, scene.camera, MapTuning.Apply, mapContainer);
            screens.Map.Menu.cameraConfigurator = screens.Map.Menu.sceneObject.GetComponent<SimpleOrthoCameraConfigurator>()!;
            screens.Map.Menu.transitionDelayWhenChangingCurrentLevel = MapTuning.DelayWhenChangingCurrentLevel;

            // The map's click is a menu sound: the sound switch holds it too.
            screens.Map.Menu.buttonClickAudio!.outputAudioMixerGroup = Audio.AudioSetup.MenuEffects(context.AudioManager);

            var links = context.sceneObject.AddComponent<LinkHandler>();
            var background = SceneDressing.Build(scene, screens, mapParent.transform);

            var provider = scene.menus.sceneObject.AddComponent<GameInitialMenuProvider>();
            provider.mainMenu = screens.Title.Menu;
            provider.gameMenu = scene.gameMenu;
            provider.linkHandler = links;
            provider.backgroundBlender = background;
            scene.menus.initialMenuProvider = provider;

            var loading = LoadingScreen.Build();
            Ui.Adopt(canvas, loading.RectTransform());
            loading.preloader = WarmUp.Build(scene.cfg, mapContainer, dioramaTemplate, scene.dressing.shockwave, mapParent);
            scene.menus.optionalPreloaderUi = loading;
        }

        // A screen's camera pose and the world object it shows: the camera glides there and the object appears.
        private static void Frame(Ostrel.Runtime.UI.Navigation.Menu menu, CameraRig camera, System.Action<SimpleOrthoCameraConfigurator> framing, SceneObject shown)
        {
            var pose = menu.sceneObject.AddComponent<SimpleOrthoCameraConfigurator>();
            framing(pose);
            var glide = Units.Parts.Child(menu.sceneObject, "Camera glide").AddComponent<OrthoCameraInWorldTransition>();
            glide.cam = camera.Camera;
            glide.camTransform = camera.Rig;
            glide.orthoCameraConfigurator = pose;
            glide.curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
            var appear = menu.sceneObject.AddComponent<ObjectActiveWorldTransition>();
            appear.obj = shown;
            menu.worldTransitions = new WorldTransitions
            {
                type = WorldTransitionsType.Explicit,
                explicitWorldTransitions = new ExplicitWorldTransitions { worldTransitions = new WorldTransition[] { glide, appear } },
            };
        }
    }
}
