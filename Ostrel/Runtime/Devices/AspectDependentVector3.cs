/*
 * Blends two neighbouring points' vectors component by component, clamping progress so the result
 * stays between them.
 */
using System;
using System.Numerics;

namespace Pellgrove.Ostrel.Runtime.Devices
{
    [Serializable]
    public class AspectDependentVector3 : AspectDependent<Vector3, AspectDependentVector3Point>
    {
        protected override Vector3 Interpolate(Vector3 a, Vector3 b, float progress) => a + (b - a) * Math.Clamp(progress, 0f, 1f);
    }
}
