/*
 * Pairs one input position with its output in a lerp table.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Data.Core.Associations
{
    [Serializable]
    public class LerpAssociationPoint<OutputType>
    {
        public float input;
        public OutputType output = default!;
    }
}
