/*
 * Follows the first quarter of a sine wave: progress 0.5 gives about 0.71.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Data.Curves.Core
{
    /// <summary>Slow end.</summary>
    public class SineOutCurve : Curve
    {
        public override float GetValue(float progress) => MathF.Sin(progress * 1.5707964f);
    }
}
