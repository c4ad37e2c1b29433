using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Animation.Simple;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Reactive.Implementations;

namespace Pellgrove.Game.Content.Units
{
    /// <summary>Marks that show for a moment: they shrink away after a while and then remove themselves.</summary>
    public static class Transients
    {
        public static ScaleAnimation ShrinkAwayAfter(this SceneObject mark, float seconds, float duration)
        {
            var shrink = mark.AddComponent<ScaleAnimation>();
            shrink.axes = Axes.XYZ;
            shrink.zeroValue = 1f;
            shrink.oneValue = 0f;
            shrink.delay = seconds;
            shrink.duration = duration;
            shrink.curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
            shrink.timeScaling = TimeScaling.GameEffects;
            shrink.endReactions.reactions = new Component[] { mark.AddComponent<DestroyObjectReaction>() };
            return shrink;
        }

        /// <summary>Removes the object once its own animations have played for that long.</summary>
        public static void RemoveAfter(this SceneObject mark, float seconds)
        {
            // A scale that stays at one, on a part of its own, serves as the clock.
            var clock = mark.Child("Lifetime").AddComponent<ScaleAnimation>();
            clock.zeroValue = 1f;
            clock.oneValue = 1f;
            clock.duration = seconds;
            clock.timeScaling = TimeScaling.GameEffects;
            clock.endReactions.reactions = new Component[] { mark.AddComponent<DestroyObjectReaction>() };
        }

        /// <summary>A move of a part by an offset over the animation, from where it stands.</summary>
        public static TranslationAnimation Drift(this SceneObject part, Axes axes, float by, float duration)
        {
            var drift = part.AddComponent<TranslationAnimation>();
            drift.axes = axes;
            drift.relativeValues = true;
            drift.zeroValue = 0f;
            drift.oneValue = by;
            drift.duration = duration;
            drift.curve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 2f), new Keyframe(1f, 1f, 0f, 0f));
            drift.timeScaling = TimeScaling.GameEffects;
            return drift;
        }

        /// <summary>A scale animation that waits to be started, for a visual the game grows or shrinks on cue.</summary>
        public static ScaleAnimation OnCue(this SceneObject holder, float from, float to, float duration, AnimationCurve curve, Axes axes = Axes.XYZ)
        {
            var scale = holder.AddComponent<ScaleAnimation>();
            scale.axes = axes;
            scale.zeroValue = from;
            scale.oneValue = to;
            scale.duration = duration;
            scale.curve = curve;
            scale.initialState = Loopable.State.Inactive;
            scale.timeScaling = TimeScaling.GameEffects;
            return scale;
        }
    }
}
