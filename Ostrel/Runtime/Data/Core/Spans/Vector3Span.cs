/*
 * Holds two vectors and gives points on the line between them or random points in the box they
 * span.
 */
using System;
using System.Numerics;
using Pellgrove.Ostrel.Runtime.Data.Randomization;

namespace Pellgrove.Ostrel.Runtime.Data.Core.Spans
{
    [Serializable]
    public class Vector3Span
    {
        public Vector3 from;
        public Vector3 to;

        public Vector3Span()
        {
        }

        public Vector3Span(Vector3 from, Vector3 to)
        {
            this.from = from;
            this.to = to;
        }

        /// <summary>Per component, not clamped.</summary>
        public Vector3 Interpolate(float progress) => from + (to - from) * progress;

        /// <summary>Each component uniform between its two ends; coinciding ends give <c>from</c>.</summary>
        public Vector3 Randomize()
        {
            // Compares squared distance, so ends closer than about 0.00001 count as equal and no
            // random number is drawn.
            if (Vector3.DistanceSquared(from, to) < 9.9999994e-11f)
            {
                return from;
            }

            // Three separate draws, so the point need not lie on the line between the ends.
            return new Vector3(RandomFloat.Range(from.X, to.X), RandomFloat.Range(from.Y, to.Y), RandomFloat.Range(from.Z, to.Z));
        }
    }
}
