/*
 * Pairs an output with its ratio, which must be set before AspectDependent compares it.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Devices
{
    [Serializable]
    public class AspectDependentPoint<TOutput>
    {
        public AspectRatio aspect = new();
        public TOutput output = default!;
    }
}
