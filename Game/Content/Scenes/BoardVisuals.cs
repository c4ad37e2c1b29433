using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Effects;
using Pellgrove.Game.Content.Units;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.Visuals;
using Pellgrove.Game.Runtime.UI.Game;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.Global.Times;

namespace Pellgrove.Game.Content.Scenes
{
    /// <summary>
    /// The dressing around the board: the sky behind it, the motes and the grade of the level's theme, the spotlight
    /// fitted to the level, the ripple of a star, and the undo's nudge and flash. The screens around the game screen add
    /// their own pictures and moods to these components (<see cref="SceneDressing"/>).
    /// </summary>
    public static class BoardVisuals
    {
        /// <summary>Well behind anything on the board, just inside the camera's far plane.</summary>
        public const float BackgroundDistance = 110f;

        public const float BackgroundMargin = 1.15f;
        public const float BackgroundFadeSeconds = 0.8f;
        public const float MapTintSeconds = 0.6f;
        public const float GradeFadeSeconds = 0.8f;
        public const float SpotlightSeconds = 0.6f;

        public static BoardDressing Build(GameContext context, CameraRig camera, Light spotlight, GameMenu gameMenu)
        {
            var root = new SceneObject("Board Visuals");
            root.transform.SetParent(context.transform, false);
            var background = Background(camera, gameMenu);

            // The motes drift about the camera's pivot: over the level in play, and over the map when the camera goes there.
            var motes = new SceneObject("Motes");
            motes.transform.SetParent(camera.Rig, false);
            var particles = motes.AddComponent<DynamicEnvironmentParticles>();

            var grade = root.Child("Grade");
            var post = grade.AddComponent<DynamicPostProcessing>();
            post.volume1 = Volume(grade, "Grade A");
            post.volume2 = Volume(grade, "Grade B");
            post.animationDuration = GradeFadeSeconds;
            post.curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

            var resizer = spotlight.sceneObject.AddComponent<SpotlightResizer>();
            resizer.spotlight = spotlight;
            resizer.defaultSize = new Span(spotlight.innerSpotAngle, spotlight.spotAngle);
            resizer.gameCameraConfigurator = camera.Game;
            resizer.levelEditorCameraConfigurator = camera.Editor;
            resizer.curve = Eased(SpotlightSeconds);

            var shockwave = Shockwave(root, camera.Camera);
            context.shockwaveEffect = shockwave;

            var undos = context.Cfg.Undos;
            undos.cameraShakeAnimation = UndoLook.CameraShake(camera.Shake.sceneObject);
            undos.postProcessingAnimation = UndoLook.Flash(root.Child("Undo Flash"));
            return new BoardDressing(background, particles, post, resizer, shockwave);
        }

        // A quad facing the camera far behind the board, always filling the view, blending the themes' skies.
        private static BackgroundBlender Background(CameraRig camera, GameMenu gameMenu)
        {
            var quad = new SceneObject("Background");
            quad.transform.SetParent(camera.Camera.transform, false);
            quad.transform.localPosition = new Vector3(0f, 0f, BackgroundDistance);
            quad.AddComponent<MeshFilter>().sharedMesh = PrimitiveMeshes.Quad();
            var renderer = quad.AddComponent<MeshRenderer>();
            var sky = new Material(ShaderNames.BackgroundBlend, "Background");
            sky.SetFloat(ShaderNames.BlendProperty, 1f);
            renderer.sharedMaterial = sky;

            var scaler = quad.AddComponent<BackgroundScaler>();
            scaler.mainCamera = camera.Camera;
            scaler.meshSize = Vector2.One;
            scaler.marginMultiplier = BackgroundMargin;

            var blender = quad.AddComponent<BackgroundBlender>();
            blender.meshRenderer = renderer;
            blender.mainBlendCurve = Eased(BackgroundFadeSeconds);
            blender.mapBlendCurve = Eased(MapTintSeconds);
            blender.levelMenus = new Menu[] { gameMenu };
            return blender;
        }

        // Off until a change of grade fades it in.
        private static PostProcessVolume Volume(SceneObject parent, string name)
        {
            var volume = parent.Child(name).AddComponent<PostProcessVolume>();
            volume.weight = 0f;
            volume.enabled = false;
            return volume;
        }

        private static ShockwaveEffect Shockwave(SceneObject root, Camera mainCamera)
        {
            var holder = root.Child("Shockwave");
            var material = new Material(ShockwaveLooks.ShaderName, "Shockwave");
            var pass = holder.AddComponent<FullScreenPass>();
            pass.material = material;
            var shockwave = holder.AddComponent<ShockwaveEffect>();
            shockwave.pass = pass;
            shockwave.material = material;
            shockwave.mainCamera = mainCamera;
            shockwave.timeScaling = TimeScaling.GameEffects;
            shockwave.configurations = ShockwaveLooks.Both();
            return shockwave;
        }

        private static ProgressCurveDefinition Eased(float seconds) => new() { curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f), duration = seconds };
    }
}
