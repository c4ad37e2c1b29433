using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Configuration;
using Pellgrove.Game.Content.Effects;
using Pellgrove.Game.Content.Units;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.Visuals;
using Pellgrove.Game.Runtime.UI.Game;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.Global.Times;

namespace Pellgrove.Game.Content.Scenes
{
    /// <summary>
    /// The dressing around the board: the sky behind it, the motes and the grade of the level's theme, the spotlight
    /// fitted to the level, the ripple of a star, and the undo's nudge and flash. The map's tint and the other screens'
    /// pictures and moods are named on these components by the screens that bring them.
    /// </summary>
    public static class BoardVisuals
    {
        /// <summary>Well behind anything on the board, inside the camera's far plane.</summary>
        public const float BackgroundDistance = BoardCamera.FarClip - 8f;

        public const float BackgroundMargin = 1.08f;
        public const float BackgroundFadeSeconds = 0.8f;
        public const float MapTintSeconds = 0.6f;
        public const float GradeFadeSeconds = 0.8f;
        public const float SpotlightSeconds = 0.7f;

        /// <summary>The cone of screens that want a wide, soft light; the level's own comes from its size.</summary>
        public static readonly Span DefaultSpotlight = new(36f, 64f);

        /// <summary>Where the motes drift: over the level's middle, a little above the platforms.</summary>
        public static readonly Vector3 MotesCentre = new(0f, 1.5f, 0f);

        public static void Build(GameContext context, CameraRig camera, Light spotlight, GameMenu gameMenu)
        {
            var root = new SceneObject("Board Visuals");
            root.transform.SetParent(context.transform, false);
            Background(camera, gameMenu);

            var motes = root.Child("Environment Particles", MotesCentre);
            motes.AddComponent<DynamicEnvironmentParticles>();

            var grade = root.Child("Grade");
            var post = grade.AddComponent<DynamicPostProcessing>();
            post.volume1 = grade.Child("Grade 1").AddComponent<PostProcessVolume>();
            post.volume2 = grade.Child("Grade 2").AddComponent<PostProcessVolume>();
            post.animationDuration = GradeFadeSeconds;
            post.curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

            var resizer = spotlight.sceneObject.AddComponent<SpotlightResizer>();
            resizer.spotlight = spotlight;
            resizer.defaultSize = DefaultSpotlight;
            resizer.gameCameraConfigurator = camera.Game;
            resizer.levelEditorCameraConfigurator = camera.Editor;
            resizer.curve = Eased(SpotlightSeconds);

            context.shockwaveEffect = Shockwave(root, camera.Camera);

            var undos = context.Cfg.Undos;
            undos.cameraShakeAnimation = UndoLook.CameraShake(camera.Shake.sceneObject);
            undos.postProcessingAnimation = UndoLook.Flash(root.Child("Undo Flash"));
        }

        // A quad facing the camera far behind the board, always filling the view, blending the themes' skies.
        private static void Background(CameraRig camera, GameMenu gameMenu)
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
            blender.gameMenu = gameMenu;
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
