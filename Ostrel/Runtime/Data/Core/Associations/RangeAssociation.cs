/*
 * Picks an output by scanning integer thresholds from the last to the first, so they must be
 * authored in ascending order.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Data.Core.Associations
{
    /// <summary>A step table over an integer: the output of the highest threshold reached.</summary>
    [Serializable]
    public class RangeAssociation<OutputType, PointType>
        where PointType : RangeAssociationPoint<OutputType>
    {
        public OutputType valueForLowestInput = default!;
        public PointType[] valuesForHigherInput = Array.Empty<PointType>();

        public OutputType GetOutput(int input)
        {
            for (int i = valuesForHigherInput.Length - 1; i >= 0; i--)
            {
                // With thresholds 5 and 10, an input of 7 takes the output at 5, and 3 falls
                // through to valueForLowestInput.
                if (valuesForHigherInput[i].minimumInput <= input)
                {
                    return valuesForHigherInput[i].output;
                }
            }

            return valueForLowestInput;
        }
    }
}
