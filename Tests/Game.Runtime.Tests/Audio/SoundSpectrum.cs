/*
 * Turns a signal into power per frequency bin and answers questions about how that power is
 * spread. The constructor cuts the signal into blocks, fades each at its edges, transforms it in
 * place and adds its power to the bins. The queries read only those sums and return ratios, so
 * neither loudness nor the number of blocks changes their scale.
 */
using System;
using System.Numerics;

namespace Pellgrove.Game.Runtime.Tests.Audio
{
    /// <summary>The averaged power spectrum of a mono signal, for judging a synthesized sound by its numbers.</summary>
    internal sealed class SoundSpectrum
    {
        /// <summary>
        /// Must be a power of two, because `Transform` halves its way through the block.
        /// </summary>
        private const int Window = 4096;
        /// <summary>
        /// Half the bins are enough: for a real signal the upper half mirrors the lower.
        /// </summary>
        private readonly double[] power = new double[Window / 2];
        private readonly int sampleRate;

        public SoundSpectrum(float[] mono, int sampleRate)
        {
            this.sampleRate = sampleRate;
            var bins = new Complex[Window];
            // Only whole blocks count: of 4410 samples the first 4096 are used, and a signal needs
            // at least that many to give any power.
            for (int start = 0; start + Window <= mono.Length; start += Window)
            {
                for (int i = 0; i < Window; i++)
                {
                    // The Hann curve falls to zero at both ends, so the cut edges of a block do
                    // not smear energy over other frequencies.
                    double hann = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (Window - 1));
                    bins[i] = new Complex(mono[start + i] * hann, 0);
                }

                Transform(bins);
                for (int k = 0; k < power.Length; k++)
                {
                    power[k] += bins[k].Magnitude * bins[k].Magnitude;
                }
            }
        }

        /// <summary>The share of the energy between two frequencies, in decibels.</summary>
        public double ShareDecibels(double fromHz, double toHz)
        {
            double total = 0;
            double part = 0;
            // Bin 0 is the constant offset, not a tone, and stays out of the total.
            for (int k = 1; k < power.Length; k++)
            {
                double hz = Hz(k);
                total += power[k];
                if (hz >= fromHz && hz < toHz)
                {
                    part += power[k];
                }
            }

            // Half the energy gives about -3 dB. The tiny addend keeps the logarithm finite at a
            // share of zero, which comes out as -120 dB.
            return 10 * Math.Log10(part / total + 1e-12);
        }

        /// <summary>The energy of each of the twelve pitch classes (C first) between 250 Hz and 2 kHz, the largest as 1.</summary>
        public double[] PitchClasses()
        {
            var classes = new double[12];
            for (int k = 1; k < power.Length; k++)
            {
                double hz = Hz(k);
                if (hz < 250 || hz > 2000)
                {
                    continue;
                }

                // Nearest MIDI note number: 440 Hz gives 69, and 69 % 12 = 9 is A, counting from C
                // as 0.
                int note = (int)Math.Round(69 + 12 * Math.Log2(hz / 440.0));
                classes[((note % 12) + 12) % 12] += power[k];
            }

            double largest = 0;
            foreach (double c in classes)
            {
                largest = Math.Max(largest, c);
            }

            return Array.ConvertAll(classes, c => c / largest);
        }

        /// <summary>
        /// At 44100 Hz a bin is about 10.8 Hz wide, so bin 100 lies near 1077 Hz.
        /// </summary>
        private double Hz(int bin) => bin * (double)sampleRate / Window;

        /// <summary>
        /// An in-place radix-2 FFT, overwriting its input; the length must be a power of two.
        /// </summary>
        private static void Transform(Complex[] a)
        {
            int n = a.Length;
            // Puts the entries in bit-reversed order, with `j` as the reversed `i`: among 8
            // entries, 1 (001) changes places with 4 (100). Swapping only when `i < j` keeps a
            // pair from being swapped back.
            for (int i = 1, j = 0; i < n; i++)
            {
                int bit = n >> 1;
                for (; (j & bit) != 0; bit >>= 1)
                {
                    j ^= bit;
                }

                j ^= bit;
                if (i < j)
                {
                    (a[i], a[j]) = (a[j], a[i]);
                }
            }

            // Joins neighbouring transforms into ones twice as long, from 2 up to `n`; `w` steps
            // round the unit circle by one `unit` per entry.
            for (int length = 2; length <= n; length <<= 1)
            {
                double angle = -2 * Math.PI / length;
                var unit = new Complex(Math.Cos(angle), Math.Sin(angle));
                for (int i = 0; i < n; i += length)
                {
                    Complex w = Complex.One;
                    for (int j = 0; j < length / 2; j++)
                    {
                        var u = a[i + j];
                        var v = a[i + j + length / 2] * w;
                        a[i + j] = u + v;
                        a[i + j + length / 2] = u - v;
                        w *= unit;
                    }
                }
            }
        }
    }
}
