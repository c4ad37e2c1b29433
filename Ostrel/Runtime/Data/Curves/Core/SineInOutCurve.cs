/*
 * Equals (1 − cos(progress × π)) / 2, so progress 0.25 gives about 0.15.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Data.Curves.Core
{
    /// <summary>Slow start and slow end.</summary>
    public class SineInOutCurve : Curve
    {
        public override float GetValue(float progress) => (MathF.Sin(progress * 3.1415927f - 1.5707964f) + 1f) * 0.5f;
    }
}
