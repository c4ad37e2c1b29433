/*
 * Computes a height along an arc as a slice of a half sine wave. The lower end sits where the sine
 * is 0, and the slice is cut at the angle where the wave passes the higher end.
 */
using System;
using Pellgrove.Game.Runtime.Configuration;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    /// <summary>An arc from one named height through a peak to another.</summary>
    public sealed class SineAltitudeCurve
    {
        public readonly AltitudeLevel fromLevel;
        public readonly AltitudeLevel toLevel;
        public readonly AltitudeLevel highLevel;

        public SineAltitudeCurve(AltitudeLevel fromLevel, AltitudeLevel toLevel, AltitudeLevel highLevel)
        {
            this.fromLevel = fromLevel;
            this.toLevel = toLevel;
            this.highLevel = highLevel;
        }

        public bool IsNotEmpty() => true;

        public float Evaluate(float progress, AltitudesCfg altitudes)
        {
            float h0 = altitudes.GetAltitude(fromLevel);
            float h1 = altitudes.GetAltitude(toLevel);
            float hh = altitudes.GetAltitude(highLevel);
            bool rising = h0 < h1;
            float low = MathF.Min(h0, h1);
            // The higher end's share of the climb from low to peak. The equality test avoids
            // dividing by zero, and the clamp keeps the value within what Asin accepts.
            float r = low == hh ? 0f : Math.Clamp((MathF.Max(h0, h1) - low) / (hh - low), 0f, 1f);
            float alpha = MathF.Asin(r);
            // A rising arc starts at 0 and stops on the way down; a falling one starts part way up
            // and runs to pi. From 0 to 1 with a peak of 2, r is 0.5 and alpha is pi/6, so the arc
            // ends at 5pi/6, where 2 * sin gives 1.
            float start = rising ? 0f : alpha;
            float end = rising ? MathF.PI - alpha : MathF.PI;
            return low + (hh - low) * MathF.Sin(start + (end - start) * progress);
        }
    }
}
