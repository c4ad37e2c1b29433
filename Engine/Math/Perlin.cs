/*
 * Turns a point of the plane into a smooth value from 0 to 1 that depends on the coordinates
 * alone. Sample finds the lattice cell around the point, asks Corner for the gradient contribution
 * of its four corners and blends them with weights from Fade. Corner picks gradients through the
 * permutation table, which is built once when the type is initialised and only read after that.
 */
using System;

namespace Pellgrove.Engine
{
    /// <summary>Classic two-dimensional gradient noise over a fixed, shuffled lattice.</summary>
    internal static class Perlin
    {
        // Eight gradients: the axes and the diagonals. With these, the raw noise stays within [-1, 1].
        private static readonly float[] GradX = { 1f, -1f, 1f, -1f, 1f, -1f, 0f, 0f };
        private static readonly float[] GradY = { 1f, 1f, -1f, -1f, 0f, 0f, 1f, -1f };

        private static readonly byte[] Permutation = BuildPermutation();

        public static float Sample(float x, float y)
        {
            double fx = Math.Floor(x);
            double fy = Math.Floor(y);
            // Masking the floored value also works below zero: x = -0.25 gives cell -1, index 255
            // and dx 0.75. The pattern therefore repeats every 256 units.
            int xi = (int)((long)fx & 255);
            int yi = (int)((long)fy & 255);
            float dx = (float)(x - fx);
            float dy = (float)(y - fy);

            float n00 = Corner(xi, yi, dx, dy);
            float n10 = Corner(xi + 1, yi, dx - 1f, dy);
            float n01 = Corner(xi, yi + 1, dx, dy - 1f);
            float n11 = Corner(xi + 1, yi + 1, dx - 1f, dy - 1f);

            float u = Fade(dx);
            float v = Fade(dy);
            float nx0 = n00 + (n10 - n00) * u;
            float nx1 = n01 + (n11 - n01) * u;
            float raw = nx0 + (nx1 - nx0) * v;
            return Mathf.Clamp01((raw + 1f) * 0.5f);
        }

        private static float Corner(int xi, int yi, float dx, float dy)
        {
            // With yi up to 256 the sum can reach 511, so it is masked back into the table; the
            // low three bits then choose one of the eight gradients.
            int hash = Permutation[(Permutation[xi & 255] + yi) & 255] & 7;
            return GradX[hash] * dx + GradY[hash] * dy;
        }

        /// <summary>
        /// Rises from 0 to 1 with zero slope at both ends, so neighbouring cells join without a
        /// crease.
        /// </summary>
        private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

        private static byte[] BuildPermutation()
        {
            var table = new byte[256];
            for (int i = 0; i < table.Length; i++)
            {
                table[i] = (byte)i;
            }

            // A fixed shuffle, so the noise is the same on every run and every machine.
            uint state = 0x9E3779B9u;
            for (int i = table.Length - 1; i > 0; i--)
            {
                state ^= state << 13;
                state ^= state >> 17;
                state ^= state << 5;
                int j = (int)(state % (uint)(i + 1));
                (table[i], table[j]) = (table[j], table[i]);
            }

            return table;
        }
    }
}
