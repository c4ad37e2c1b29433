/*
 * Fixes the point's output to Vector3, giving AspectDependentVector3 a non-generic element type.
 */
using System;
using System.Numerics;

namespace Pellgrove.Ostrel.Runtime.Devices
{
    [Serializable]
    public class AspectDependentVector3Point : AspectDependentPoint<Vector3>
    {
    }
}
