/*
 * Computes where the first item of an evenly spaced row goes so that the whole row is centred on
 * 0.
 */
using System.Numerics;

namespace Pellgrove.Ostrel.Runtime.Data.Calculations
{
    /// <summary>Offsets of the first of a row of evenly spaced items centred on 0.</summary>
    public static class CenteredItems
    {
        /// <summary>
        /// With spacing 2 and 4 items this gives -2 * 3 * 0.5 = -3, so the items sit at -3, -1, 1
        /// and 3.
        /// </summary>
        public static float GetStartOffset(float spacing, int count) => -spacing * (count - 1) * 0.5f;

        public static float GetStartOffsetX(float spacing, int count) => -spacing * (count - 1) * 0.5f;

        /// <summary>
        /// The sign is positive, so the first item has the highest y and later ones step down by
        /// the spacing.
        /// </summary>
        public static float GetStartOffsetY(float spacing, int count) => spacing * (count - 1) * 0.5f;

        public static Vector2 GetStartOffset(Vector2 spacing, int count) => -spacing * (count - 1) * 0.5f;

        public static Vector3 GetStartOffset(Vector3 spacing, int count) => -spacing * (count - 1) * 0.5f;

        public static float GetSpacingFirstToLast(int elementCount, float eachSpacing) => (elementCount - 1) * eachSpacing;
    }
}
