/*
 * Turns move progress into a height. Evaluate fits the main curve between two looked-up altitudes,
 * then adds the offset curve without rescaling it. Callers check IsNotEmpty first and leave the
 * height alone when neither curve has keys.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    /// <summary>A height profile rescaled so that its ends meet the two named heights, plus an optional offset.</summary>
    [Serializable]
    public sealed class MoveAltitudeCurve
    {
        public AnimationCurve curve = new();
        public AnimationCurve offsetCurve = new();

        public bool IsNotEmpty() => curve.length > 0 || offsetCurve.length > 0;

        public float Evaluate(AltitudeLevel fromLevel, AltitudeLevel toLevel, float progress, AltitudesCfg altitudes)
        {
            float h0 = altitudes.GetAltitude(fromLevel);
            float h1 = altitudes.GetAltitude(toLevel);
            float altitude = h0;
            if (curve.length > 0)
            {
                float a = curve.Evaluate(0f);
                float b = curve.Evaluate(1f);
                // Equal curve ends would divide by zero, and equal heights leave nothing to fit;
                // the altitude then stays at h0. With heights 1 and 3, curve ends 0 and 2 and a
                // current value of 1, the result is 1 + 2 * 1 / 2 = 2.
                if (b - a != 0f && h1 - h0 != 0f)
                {
                    altitude = h0 + (h1 - h0) * (curve.Evaluate(progress) - a) / (b - a);
                }
            }

            if (offsetCurve.length > 0)
            {
                altitude += offsetCurve.Evaluate(progress);
            }

            return altitude;
        }
    }
}
