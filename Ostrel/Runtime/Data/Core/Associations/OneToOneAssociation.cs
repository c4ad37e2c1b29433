/*
 * Looks up outputs by exact input through a linear search over authored pairs. GetOutput throws
 * when nothing matches, so callers unsure of an input ask HasInput first.
 */
using System;
using System.Collections.Generic;

namespace Pellgrove.Ostrel.Runtime.Data.Core.Associations
{
    /// <summary>An authored output per input value (an enumeration member, a text).</summary>
    [Serializable]
    public class OneToOneAssociation<InputType, OutputType, PointType>
        where PointType : OneToOneAssociationPoint<InputType, OutputType>
    {
        public PointType[] associations = Array.Empty<PointType>();

        public bool HasInput(InputType input)
        {
            foreach (var point in associations)
            {
                // The default comparer works for any input type and accepts nulls, which the
                // unconstrained type parameter allows.
                if (EqualityComparer<InputType>.Default.Equals(point.input, input))
                {
                    return true;
                }
            }

            return false;
        }

        public OutputType GetOutput(InputType input)
        {
            foreach (var point in associations)
            {
                // The first match wins, so a later pair with the same input is never returned.
                if (EqualityComparer<InputType>.Default.Equals(point.input, input))
                {
                    return point.output;
                }
            }

            throw new ArgumentException("Couldn't find output for provided input");
        }
    }
}
