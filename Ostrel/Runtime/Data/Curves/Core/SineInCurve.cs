/*
 * Equals 1 − cos(progress × π/2), so progress 0.5 gives about 0.29.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Data.Curves.Core
{
    /// <summary>Slow start.</summary>
    public class SineInCurve : Curve
    {
        public override float GetValue(float progress) => MathF.Sin(progress * 1.5707964f + 4.712389f) + 1f;
    }
}
