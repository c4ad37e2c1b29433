using Pellgrove.Engine;
using Pellgrove.Game.Content.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Positioning;

namespace Pellgrove.Game.Content.Scenes
{
    /// <summary>
    /// The board's camera: a rig whose pivot the screens move to the level's middle, with the orthographic camera
    /// standing back from it along the view on a node of its own that an undo nudges. The rig carries the game's and
    /// the editor's poses.
    /// </summary>
    public sealed class CameraRig
    {
        private CameraRig(Transform rig, Transform shake, Camera camera, GameCameraConfigurator game, LevelEditorCameraConfigurator editor)
        {
            Rig = rig;
            Shake = shake;
            Camera = camera;
            Game = game;
            Editor = editor;
        }

        public Transform Rig { get; }

        /// <summary>Between the rig and the camera, at rest at the rig's pivot; moving it moves the picture, never the rig's pose.</summary>
        public Transform Shake { get; }

        public Camera Camera { get; }

        public GameCameraConfigurator Game { get; }

        public LevelEditorCameraConfigurator Editor { get; }

        public static CameraRig Build(Transform parent, Color background)
        {
            var rig = new SceneObject("Camera Rig");
            rig.transform.SetParent(parent, false);
            rig.transform.localEulerAngles = BoardCamera.Rotation;
            var game = rig.AddComponent<GameCameraConfigurator>();
            game.rotation = BoardCamera.Rotation;
            var editor = rig.AddComponent<LevelEditorCameraConfigurator>();
            editor.rotation = BoardCamera.Rotation;

            var shake = new SceneObject("Camera Shake");
            shake.transform.SetParent(rig.transform, false);
            var cameraObject = new SceneObject("Main Camera") { tag = Engine.Camera.MainCameraTag };
            cameraObject.transform.SetParent(shake.transform, false);
            cameraObject.transform.localPosition = new System.Numerics.Vector3(0f, 0f, -BoardCamera.Distance);
            var camera = cameraObject.AddComponent<Camera>();
            camera.orthographic = true;
            camera.nearClipPlane = BoardCamera.NearClip;
            camera.farClipPlane = BoardCamera.FarClip;
            camera.clearFlags = CameraClearFlags.SolidColor;
            camera.backgroundColor = background;
            return new CameraRig(rig.transform, shake.transform, camera, game, editor);
        }
    }
}
