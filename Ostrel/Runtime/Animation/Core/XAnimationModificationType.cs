/*
 * Maps each AnimationModificationTarget to a field or property of a loopable, for reading,
 * modifying and restoring. Loopable extracts a value, lets a randomization modify it, extracts it
 * again, and restores the first value before the next draw. A new target needs a case in both
 * ExtractValue and ApplyModifiedValue, and one in RestoreValue if its modification is limited.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Animation.Core
{
    /// <summary>Reads and writes the loopable values that randomizations and blueprints modify.</summary>
    public static class XAnimationModificationType
    {
        /// <summary>
        /// The two range ends match only when the loopable is a ZeroOneAnimation; otherwise they
        /// reach the last arm and throw. AnimationRandomization extracts first, so an unsupported
        /// target fails before it writes anything.
        /// </summary>
        public static float ExtractValue(this AnimationModificationTarget target, Loopable loopable) => target switch
        {
            AnimationModificationTarget.Duration => loopable.duration,
            AnimationModificationTarget.InitialDelay => loopable.initialDelay,
            AnimationModificationTarget.Delay => loopable.delay,
            AnimationModificationTarget.Linger => loopable.linger,
            AnimationModificationTarget.FeedTime => loopable.feedTime,
            AnimationModificationTarget.ZeroValue when loopable is ZeroOneAnimation valued => valued.ZeroValue,
            AnimationModificationTarget.OneValue when loopable is ZeroOneAnimation valued => valued.OneValue,
            _ => throw Unsupported(target, loopable),
        };

        /// <summary>
        /// The stored value can differ from the one passed in, so a caller that needs the result
        /// must extract it again, as Loopable does to recognize its own draw later.
        /// </summary>
        public static void ApplyModifiedValue(this AnimationModificationTarget target, Loopable loopable, float value)
        {
            switch (target)
            {
                case AnimationModificationTarget.Duration:
                    // A modified duration of 0.04 is stored as 0.1, while the other timing values
                    // only stop at 0, so -0.2 becomes 0.
                    loopable.duration = MathF.Max(value, Loopable.MinimumDuration);
                    break;
                case AnimationModificationTarget.InitialDelay:
                    loopable.initialDelay = MathF.Max(value, 0f);
                    break;
                case AnimationModificationTarget.Delay:
                    loopable.delay = MathF.Max(value, 0f);
                    break;
                case AnimationModificationTarget.Linger:
                    loopable.linger = MathF.Max(value, 0f);
                    break;
                case AnimationModificationTarget.FeedTime:
                    loopable.feedTime = MathF.Max(value, 0f);
                    break;
                case AnimationModificationTarget.ZeroValue when loopable is ZeroOneAnimation valued:
                    // The range ends are stored without a limit, since a range may well lie below
                    // zero.
                    valued.ZeroValue = value;
                    break;
                case AnimationModificationTarget.OneValue when loopable is ZeroOneAnimation valued:
                    valued.OneValue = value;
                    break;
                default:
                    throw Unsupported(target, loopable);
            }
        }

        /// <summary>Puts back a value read earlier, as it was, without the limits a modification gets.</summary>
        internal static void RestoreValue(this AnimationModificationTarget target, Loopable loopable, float value)
        {
            switch (target)
            {
                case AnimationModificationTarget.Duration:
                    // An authored duration of 0.05 returns as 0.05; going through
                    // ApplyModifiedValue would raise it to 0.1 and lose the authored value.
                    loopable.duration = value;
                    break;
                case AnimationModificationTarget.InitialDelay:
                    loopable.initialDelay = value;
                    break;
                case AnimationModificationTarget.Delay:
                    loopable.delay = value;
                    break;
                case AnimationModificationTarget.Linger:
                    loopable.linger = value;
                    break;
                case AnimationModificationTarget.FeedTime:
                    loopable.feedTime = value;
                    break;
                default:
                    // The range ends have no limits to bypass, so the ordinary write restores them
                    // exactly, and unsupported targets throw there.
                    ApplyModifiedValue(target, loopable, value);
                    break;
            }
        }

        private static UnsupportedTypeException Unsupported(AnimationModificationTarget target, Loopable loopable) =>
            new(loopable, nameof(AnimationModificationTarget), target);
    }
}
