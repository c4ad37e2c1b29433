using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Animation.Simple;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Global.Times;

namespace Pellgrove.Game.Content.Effects
{
    /// <summary>
    /// What an undo looks like: pale wisps where pieces were taken back from, the camera nudged as if the board took a
    /// step back, and a moment of cool, faded colour over the picture.
    /// </summary>
    public static class UndoLook
    {
        public const float ShakeSeconds = 0.36f;

        /// <summary>How far the camera is nudged at most, in world units across the screen.</summary>
        public const float ShakeReach = 0.09f;

        public const float FlashSeconds = 0.45f;

        /// <summary>Above the theme's grade, so the flash colours it rather than the other way round.</summary>
        public const float FlashPriority = 10f;

        /// <summary>The undo configuration with its wisps; a scene with the game's camera and grade adds the nudge and the flash.</summary>
        public static UndosCfg AddTo(Cfg cfg, SceneObject holder)
        {
            cfg.undos = holder.AddComponent<UndosCfg>();
            cfg.undos.undoParticlesTemplate = BoardEffects.Undo;
            return cfg.undos;
        }

        /// <summary>Nudges the node the camera hangs from, in the camera's own frame, and lets it swing back to rest.</summary>
        public static TranslationAnimation CameraShake(SceneObject shake)
        {
            var nudge = shake.AddComponent<TranslationAnimation>();
            nudge.axes = Axes.XY;
            nudge.zeroValue = 0f;
            nudge.oneValue = ShakeReach;
            nudge.duration = ShakeSeconds;
            nudge.curve = new AnimationCurve(
                new Keyframe(0f, 0f),
                new Keyframe(0.15f, 1f),
                new Keyframe(0.35f, -0.65f),
                new Keyframe(0.55f, 0.35f),
                new Keyframe(0.78f, -0.12f),
                new Keyframe(1f, 0f));
            nudge.initialState = Loopable.State.Inactive;
            nudge.timeScaling = TimeScaling.GameEffects;
            return nudge;
        }

        /// <summary>A volume of its own that flashes in and out over the theme's grade.</summary>
        public static VolumeWeightAnimation Flash(SceneObject holder)
        {
            var volume = holder.AddComponent<PostProcessVolume>();
            volume.priority = FlashPriority;
            volume.weight = 0f;
            var profile = new PostProcessProfile("Undo flash");
            profile.SetFloat(PostProcessSettings.Saturation, -0.35f);
            profile.SetFloat(PostProcessSettings.Brightness, 0.05f);
            profile.SetFloat(PostProcessSettings.Vignette, 0.25f);
            profile.SetColor(PostProcessSettings.ColorFilter, new Color(0.86f, 0.93f, 1f));
            volume.profile = profile;

            var flash = holder.AddComponent<VolumeWeightAnimation>();
            flash.volume = volume;
            flash.duration = FlashSeconds;
            flash.curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.3f, 1f), new Keyframe(1f, 0f));
            flash.initialState = Loopable.State.Inactive;
            flash.timeScaling = TimeScaling.GameEffects;
            return flash;
        }
    }
}
