using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio;
using Pellgrove.Game.Content.Configuration;
using Pellgrove.Game.Content.Screens;
using Pellgrove.Game.Content.Services;
using Pellgrove.Game.Content.UI;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.Positioning;
using Pellgrove.Game.Runtime.UI.Game;
using Pellgrove.Ostrel.Runtime.Global.Contextual;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.UI.Positioning;
using Pellgrove.Ostrel.Runtime.UI.Transitions.InWorld;

namespace Pellgrove.Game.Content.Scenes
{
    /// <summary>
    /// The game scene: the context and configuration, the board's camera and lights, the level's root with its slot,
    /// and the canvas with the level rectangle, the area that takes touches on the board and the screens.
    /// </summary>
    public static class GameScene
    {
        public const string Name = "Game";

        /// <summary>Seconds before the board starts to appear when the game screen is opened from another one.</summary>
        public const float MaterializationDelayOnTransition = 0.3f;

        public static readonly Color Background = new(0.11f, 0.13f, 0.2f);

        public static GameSceneObjects Build()
        {
            GameLayers.Define();
            RenderSettings.ambientLight = new Color(0.42f, 0.43f, 0.5f);

            var contextObject = new SceneObject("Context") { tag = GameContext.Tag };
            var context = contextObject.AddComponent<GameContext>();
            var cfg = GameConfiguration.AddTo(contextObject);
            context.cfg = cfg;

            var audio = AudioSetup.Build(contextObject.transform);
            context.audioManager = audio;
            var services = ServicesSetup.Build(contextObject.transform);
            context.analytics = services.analytics;
            context.external = services.external;
            context.progress = GameProgress.AddTo(contextObject.transform, cfg);
            context.sharedMenuAudio = SharedAudio.Build(contextObject.transform, audio);

            var camera = CameraRig.Build(contextObject.transform, Background);
            context.mainCamera = camera.Camera;
            context.gameCameraConfigurator = camera.Game;
            BoardLights.Build(contextObject.transform);

            var levelRoot = new SceneObject("Level Root");
            context.levelCenterer = levelRoot.AddComponent<LevelCenterer>();
            var slot = new SceneObject("Level Slot");
            slot.transform.SetParent(levelRoot.transform, false);
            context.levelReplaceable = slot.AddComponent<Replaceable>();
            context.levelReplaceable.template = Levels.LevelTemplate.Create(cfg, AudioSetup.GameEffects(audio));

            GameScreensParts? screens = null;
            var menus = MenuScene.Build(canvas =>
            {
                var levelRect = Ui.Node("Level Rect", new Layout(BoardCamera.LevelRectMin, BoardCamera.LevelRectMax, new Vector2(0.5f), Vector2.Zero, Vector2.Zero));

                // Touches for the board begin between the screen's bands, not on their buttons.
                var inputArea = Ui.Node("Game Input Area", Layout.Fill(0f, 300f, 0f, 330f));
                Ui.Adopt(canvas, levelRect, inputArea);
                cfg.levels.levelRect = levelRect;
                context.gameInputArea = inputArea.sceneObject.AddComponent<ScreenArea>();
                context.gameInputArea.rectTransforms = new[] { inputArea };

                screens = GameScreens.Build(canvas, context, camera);
                var gameMenu = screens.Game.menu;
                gameMenu.worldTransitions = CameraGlide(gameMenu.transform, camera);
                gameMenu.musicOrNull = GameAudio.LevelMusic;
                return new MenuSceneParts
                {
                    first = gameMenu,
                    screens = screens.screens,
                    answeringDialogs = screens.answeringDialogs,
                    informingDialogs = screens.informingDialogs,
                    menuRules = screens.menuRules.ToArray(),
                    dialogRules = screens.dialogRules.ToArray(),
                    transitionSound = GameAudio.Transition,
                    audio = audio,
                };
            });
            context.menus = menus;
            var canvas = menus.GetComponent<Canvas>()!;
            context.canvas = canvas;
            screens!.Game.enemyMarks.canvas = canvas;
            context.toasts = ToastLayer.Build(menus.sceneObject.GetComponent<RectTransform>()!);
            return new GameSceneObjects(context, cfg, menus, screens.Game.menu, camera, canvas);
        }

        // The camera glides to the level's framing as the game screen comes in, and snaps there when it is the first.
        private static WorldTransitions CameraGlide(Transform parent, CameraRig camera)
        {
            var holder = new SceneObject("Camera Glide");
            holder.transform.SetParent(parent, false);
            var glide = holder.AddComponent<OrthoCameraInWorldTransition>();
            glide.cam = camera.Camera;
            glide.camTransform = camera.Rig;
            glide.orthoCameraConfigurator = camera.Game;
            glide.curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
            return new WorldTransitions
            {
                type = WorldTransitionsType.Explicit,
                explicitWorldTransitions = new ExplicitWorldTransitions { worldTransitions = new WorldTransition[] { glide } },
            };
        }
    }
}
