/*
 * Looks up an output for a float input by blending between the two neighbouring points. Subclasses
 * supply Copy and Interpolate for their output type, while the search and edge handling stay here.
 * Points must already be in ascending input order, as nothing sorts or checks them.
 */
using System;
using Pellgrove.Ostrel.Runtime.Data.Calculations;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Ostrel.Runtime.Data.Core.Associations
{
    /// <summary>
    /// A piecewise-linear table through authored points sorted by input: flat below the first and above the
    /// last point; among points with equal inputs, the later one wins.
    /// </summary>
    [Serializable]
    public abstract class AbstractLerpAssociation<OutputType, PointType>
        where PointType : LerpAssociationPoint<OutputType>
    {
        public PointType[] points = Array.Empty<PointType>();

        protected abstract OutputType Copy(OutputType output);

        protected abstract OutputType Interpolate(OutputType a, OutputType b, float progress);

        public OutputType GetOutput(float input)
        {
            RequirePoints();
            int last = points.Length - 1;
            if (input >= points[last].input)
            {
                // Results at the ends go through Copy so a subclass can avoid handing out the
                // table's own object.
                return Copy(points[last].output);
            }

            // Searching from the end finds the later of two equal inputs: with inputs 0, 10, 10,
            // 20, an input of 10 stops at the second 10 with progress 0.
            for (int i = last; i >= 1; i--)
            {
                if (input >= points[i - 1].input)
                {
                    float t = Maths.GetProgressWithinSpan(input, points[i - 1].input, points[i].input);
                    return Interpolate(points[i - 1].output, points[i].output, t);
                }
            }

            return Copy(points[0].output);
        }

        public float MaxInput()
        {
            RequirePoints();
            return points[^1].input;
        }

        public int MaxInputRounded() => MaxInput().Round();

        private void RequirePoints()
        {
            if (points is null || points.Length == 0)
            {
                throw new BadConfigException("A lerp association needs at least one point");
            }
        }
    }
}
