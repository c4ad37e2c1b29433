/*
 * Fixes the point's output to float, giving AspectDependentFloat a non-generic element type.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Devices
{
    [Serializable]
    public class AspectDependentFloatPoint : AspectDependentPoint<float>
    {
    }
}
