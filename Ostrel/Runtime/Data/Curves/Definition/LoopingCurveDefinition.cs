/*
 * Holds the curve and timing values from which CreateTimer builds a LoopTimer, wrapping the curve
 * as an easing. Unset, it is a straight line over a duration of 1 with no delays.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Curves.Core;
using Pellgrove.Ostrel.Runtime.Reactive.Core;
using Pellgrove.Ostrel.Runtime.Timers;

namespace Pellgrove.Ostrel.Runtime.Data.Curves.Definition
{
    /// <summary>An authored curve with the timing of a loop timer.</summary>
    [Serializable]
    public class LoopingCurveDefinition
    {
        public AnimationCurve curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        public int loops;
        public float initialDelay;
        public float delay;
        public float duration = 1f;
        public float linger;
        public float finalLinger;
        public float feedTime;

        /// <summary>
        /// The timing values are passed by position and are mostly floats, so swapping two would
        /// still compile.
        /// </summary>
        public LoopTimer CreateTimer(bool alternate, TimeReactions? timeReactions) =>
            new(loops, initialDelay, delay, duration, linger, finalLinger, feedTime, new KeyframeCurve(curve), alternate, timeReactions);
    }
}
