/*
 * Specializes the lerp table for floats, where copying is plain assignment and blending is linear
 * with clamped progress.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Data.Core.Associations
{
    [Serializable]
    public class LerpAssociationFloat : AbstractLerpAssociation<float, LerpAssociationFloatPoint>
    {
        protected override float Copy(float output) => output;

        protected override float Interpolate(float a, float b, float progress) => a + (b - a) * Math.Clamp(progress, 0f, 1f);
    }
}
