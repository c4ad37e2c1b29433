/*
 * Keeps a ratio as two whole numbers and divides them on demand for AspectDependent's comparisons.
 */
using System;
using System.Globalization;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Devices
{
    [Serializable]
    public class AspectRatio
    {
        public int width;
        public int height;

        public AspectRatio()
        {
        }

        public AspectRatio(int width, int height)
        {
            this.width = width;
            this.height = height;
        }

        public float Get()
        {
            // The parameterless constructor leaves 0/0, so an unset ratio fails here instead of
            // yielding NaN.
            if (width <= 0 || height <= 0)
            {
                throw new BadConfigException(string.Format(
                    CultureInfo.InvariantCulture, "Invalid width/height for aspect ratio: {0}/{1}", width, height));
            }

            // The cast keeps the fraction: 16/9 gives about 1.78, not 1.
            return (float)width / height;
        }
    }
}
