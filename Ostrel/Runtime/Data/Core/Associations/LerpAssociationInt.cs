/*
 * Specializes the lerp table for integers: the blend is computed in floating point and rounded
 * only at the end.
 */
using System;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Ostrel.Runtime.Data.Core.Associations
{
    [Serializable]
    public class LerpAssociationInt : AbstractLerpAssociation<int, LerpAssociationIntPoint>
    {
        protected override int Copy(int output) => output;

        protected override int Interpolate(int a, int b, float progress) => (a + (b - a) * Math.Clamp(progress, 0f, 1f)).Round();
    }
}
