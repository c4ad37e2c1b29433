/*
 * Holds two colours and picks or blends between them.
 */
using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Data.Core.Spans
{
    [Serializable]
    public class ColorSpan
    {
        public Color from;
        public Color to;

        public ColorSpan()
        {
        }

        public ColorSpan(Color from, Color to)
        {
            this.from = from;
            this.to = to;
        }

        /// <summary>Per channel, not clamped.</summary>
        public Color Interpolate(float progress) => Color.LerpUnclamped(from, to, progress);

        /// <summary>
        /// Matches the ends of Interpolate: false equals progress 0 and true equals progress 1,
        /// without blending.
        /// </summary>
        public Color ForBool(bool boolValue) => boolValue ? to : from;
    }
}
