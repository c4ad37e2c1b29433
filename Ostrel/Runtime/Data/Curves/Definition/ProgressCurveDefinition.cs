using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Curves.Core;
using Pellgrove.Ostrel.Runtime.Reactive.Core;
using Pellgrove.Ostrel.Runtime.Timers;

namespace Pellgrove.Ostrel.Runtime.Data.Curves.Definition
{
    /// <summary>An authored curve with its delay, duration and linger, from which progress timers are made.</summary>
    [Serializable]
    public class ProgressCurveDefinition
    {
        public AnimationCurve curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        public float delay;
        public float duration = 1f;
        public float linger;

        public float TotalDuration() => delay + duration + linger;

        public ProgressTimer CreateTimer(TimeReactions? timeReactions, float totalDurationOverride) =>
            ProgressTimer.Custom(delay, duration, linger, new KeyframeCurve(curve), timeReactions, totalDurationOverride);

        /// <summary>Delay and linger trade places and the curve runs backwards.</summary>
        public ProgressTimer CreateReversedTimer() =>
            ProgressTimer.Custom(linger, duration, delay, new KeyframeCurve(curve).Reverse(), null, 0f);

        /// <summary>Reversed, with the time to spare before the given total added to the leading delay.</summary>
        public ProgressTimer CreateReversedTimerWithTotalDuration(float totalDuration)
        {
            float spare = MathF.Max(0f, totalDuration - TotalDuration());
            return ProgressTimer.Custom(spare + linger, duration, delay, new KeyframeCurve(curve).Reverse(), null, 0f);
        }

        public ProgressData GetData() => new(delay, duration, linger);
    }
}
