using System;
using Pellgrove.Engine;

namespace Pellgrove.Game.Desktop.Tests
{
    /// <summary>How far two pictures of the same size are apart, pixel by pixel.</summary>
    internal readonly record struct PictureComparison(int pixels, int pixelsOff, int largestDifference)
    {
        /// <summary>
        /// Counts the pixels where some channel (red, green or blue) differs by more than
        /// <paramref name="tolerance"/> levels of 255.
        /// </summary>
        public static PictureComparison Of(Texture2D expected, Texture2D actual, int tolerance)
        {
            if (expected.width != actual.width || expected.height != actual.height)
            {
                throw new ArgumentException("Pictures of " + expected.width + "x" + expected.height + " and " + actual.width + "x" + actual.height + " cannot be compared");
            }

            Color32[] a = expected.GetPixels32();
            Color32[] b = actual.GetPixels32();
            int off = 0;
            int largest = 0;
            for (int i = 0; i < a.Length; i++)
            {
                int difference = Math.Max(Math.Abs(a[i].r - b[i].r), Math.Max(Math.Abs(a[i].g - b[i].g), Math.Abs(a[i].b - b[i].b)));
                largest = Math.Max(largest, difference);
                if (difference > tolerance)
                {
                    off++;
                }
            }

            return new PictureComparison(a.Length, off, largest);
        }

        public override string ToString() => pixelsOff + " of " + pixels + " pixels off, the largest difference " + largestDifference;
    }
}
