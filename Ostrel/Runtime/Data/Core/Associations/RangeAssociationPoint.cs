/*
 * Pairs an output with the lowest input, inclusive, that selects it.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Data.Core.Associations
{
    [Serializable]
    public class RangeAssociationPoint<OutputType>
    {
        public int minimumInput;
        public OutputType output = default!;
    }
}
