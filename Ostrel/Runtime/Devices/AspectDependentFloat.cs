/*
 * Blends two neighbouring points' floats linearly: 2 and 4 at progress 0.25 give 2.5.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Devices
{
    [Serializable]
    public class AspectDependentFloat : AspectDependent<float, AspectDependentFloatPoint>
    {
        protected override float Interpolate(float a, float b, float progress) => a + (b - a) * Math.Clamp(progress, 0f, 1f);
    }
}
