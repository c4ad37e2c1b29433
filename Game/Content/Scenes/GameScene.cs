using System;
using System.Linq;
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
    /// the canvas with the level rectangle, the area that takes touches on the board and the screens, and the board's
    /// dressing: sky, motes, grade, spotlight and the star's ripple.
    /// </summary>
    public static class GameScene
    {
        public const string Name = "Game";

        /// <summary>Seconds before the board starts to appear when the game screen is opened from another one.</summary>
        public const float MaterializationDelayOnTransition = 0.3f;

        public static readonly Color Background = new(0.11f, 0.13f, 0.2f);

        /// <summary>
        /// Builds the scene. <paramref name="moreScreens"/>, when given, adds the screens and dialogs around the game
        /// screen on the same canvas; the game screen joins its screens.
        /// </summary>
        public static GameSceneObjects Build(Func<GameScreensPlace, MenuSceneParts>? moreScreens = null)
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
            var spotlight = BoardLights.Build(contextObject.transform);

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
                var mine = new MenuSceneParts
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
                return moreScreens is null ? mine : Together(moreScreens(new GameScreensPlace(canvas, gameMenu, screens.Completed, services)), mine);
            });
            context.menus = menus;
            var canvas = menus.GetComponent<Canvas>()!;
            context.canvas = canvas;
            screens!.Game.enemyMarks.canvas = canvas;
            context.toasts = ToastLayer.Build(menus.sceneObject.GetComponent<RectTransform>()!);
            var dressing = BoardVisuals.Build(context, camera, spotlight, screens.Game.menu);
            return new GameSceneObjects(context, cfg, menus, screens.Game.menu, camera, canvas, spotlight, services, dressing);
        }

        // The screens around the game lead; the game screen and its own screens and dialogs join them. A screen the
        // game screen's world moves with (the map, which the camera glides to) moves with the screens over the level
        // too, since a level is left from them as well.
        private static MenuSceneParts Together(MenuSceneParts around, MenuSceneParts game)
        {
            var overTheLevel = game.screens.Where(screen => !ReferenceEquals(screen, game.first)).ToArray();
            foreach (var screen in around.screens)
            {
                if (screen.HasChild(game.first))
                {
                    screen.worldTransitionChildren = screen.worldTransitionChildren.Concat(overTheLevel).ToArray();
                }
            }

            around.screens = around.screens.Concat(game.screens).ToArray();
            around.answeringDialogs = around.answeringDialogs.Concat(game.answeringDialogs).ToArray();
            around.informingDialogs = around.informingDialogs.Concat(game.informingDialogs).ToArray();
            around.menuRules = around.menuRules.Concat(game.menuRules).ToArray();
            around.dialogRules = around.dialogRules.Concat(game.dialogRules).ToArray();
            around.transitionSound ??= game.transitionSound;
            around.audio ??= game.audio;
            return around;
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
