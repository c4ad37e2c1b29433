using Pellgrove.Engine;
using Pellgrove.Game.Content.Screens;
using Pellgrove.Game.Content.UI;
using Pellgrove.Ostrel.Runtime.Utilities.Scenes;

namespace Pellgrove.Game.Content.Scenes
{
    /// <summary>
    /// The first scene: the loading screen's picture, shown at once while the game scene is built, which it then loads.
    /// </summary>
    public static class LoadingScene
    {
        public const string Name = "Loading";

        /// <summary>Long enough for the window to show this scene once before the game scene is built.</summary>
        public const float DelayGameScene = 0.05f;

        public static void Register() => SceneManager.Register(Name, Build);

        public static void Build()
        {
            var cameraObject = new SceneObject("Camera") { tag = Camera.MainCameraTag };
            var camera = cameraObject.AddComponent<Camera>();
            camera.clearFlags = CameraClearFlags.SolidColor;
            camera.backgroundColor = Palette.Dusk;

            var root = new SceneObject("Canvas");
            var canvas = root.AddComponent<RectTransform>();
            var scaler = root.AddComponent<CanvasScaler>();
            scaler.referenceResolution = MenuScene.ReferenceResolution;
            scaler.screenMatchMode = ScreenMatchMode.Expand;
            root.AddComponent<Canvas>();
            Ui.Adopt(canvas, LoadingScreen.Look(out _, out _));

            var advancer = root.AddComponent<LoadingSceneAdvancer>();
            advancer.gameScene = MainGameScene.Name;
            advancer.privacyScene = MainGameScene.Name;
            advancer.delayGameScene = DelayGameScene;
            advancer.delayPrivacyScene = DelayGameScene;
        }
    }
}
