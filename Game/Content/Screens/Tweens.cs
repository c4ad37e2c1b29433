using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Animation.Simple;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Global.Times;

namespace Pellgrove.Game.Content.Screens
{
    /// <summary>The small one-shot animations of the game's screens, waiting until their owner starts them.</summary>
    internal static class Tweens
    {
        /// <summary>Fast, past the mark a little, and back: how something pops into view.</summary>
        public static AnimationCurve Pop() => new(new Keyframe(0f, 0f, 0f, 3.2f), new Keyframe(0.7f, 1.08f, 0f, 0f), new Keyframe(1f, 1f, 0f, 0f));

        /// <summary>From full size down to nothing, quickly at the end.</summary>
        public static AnimationCurve Shrink() => new(new Keyframe(0f, 1f, 0f, 0f), new Keyframe(1f, 0f, -2.2f, 0f));

        /// <summary>Scales <paramref name="target"/> between two sizes over the curve, on the menus' clock.</summary>
        public static ScaleAnimation Scale(RectTransform target, float from, float to, float seconds, AnimationCurve curve, float delay = 0f)
        {
            var scale = target.sceneObject.AddComponent<ScaleAnimation>();
            scale.targets = new Transform[] { target };
            scale.axes = Axes.XY;
            scale.zeroValue = from;
            scale.oneValue = to;
            scale.duration = seconds;
            scale.delay = delay;
            scale.curve = curve;
            scale.timeScaling = TimeScaling.Menus;
            scale.initialState = Loopable.State.Inactive;

            // Made on an object that is already awake, it would otherwise start at once.
            scale.Pause();
            return scale;
        }

        /// <summary>Moves <paramref name="target"/> from where it rests by an offset and back, again and again.</summary>
        public static TranslationAnimation Bob(RectTransform target, float distance, float seconds)
        {
            var bob = target.sceneObject.AddComponent<TranslationAnimation>();
            bob.targets = new Transform[] { target };
            bob.axes = Axes.Y;
            bob.relativeValues = true;
            bob.zeroValue = 0f;
            bob.oneValue = distance;
            bob.duration = seconds;
            bob.loops = 0;
            bob.alternate = true;
            bob.curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
            bob.timeScaling = TimeScaling.Menus;
            bob.initialState = Loopable.State.Active;
            return bob;
        }

        public static Loopables Of(params Loopable[] loopables) => new() { loopables = loopables };
    }
}
