/*
 * Pairs one input with the output that OneToOneAssociation returns for it.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Data.Core.Associations
{
    [Serializable]
    public class OneToOneAssociationPoint<InputType, OutputType>
    {
        public InputType input = default!;
        public OutputType output = default!;
    }
}
