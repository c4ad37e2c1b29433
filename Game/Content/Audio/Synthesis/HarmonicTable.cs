using System;

namespace Pellgrove.Game.Content.Audio.Synthesis
{
    /// <summary>One cycle of a tone built from harmonics of given strengths, looked up by phase: one read per sample instead of one sine per harmonic.</summary>
    public sealed class HarmonicTable
    {
        private const int Size = 4096;
        private readonly float[] table = new float[Size + 1];

        public HarmonicTable(params float[] strengths)
        {
            for (int i = 0; i <= Size; i++)
            {
                double sum = 0;
                for (int h = 0; h < strengths.Length; h++)
                {
                    sum += strengths[h] * Math.Sin(2.0 * Math.PI * (h + 1) * i / Size);
                }

                table[i] = (float)sum;
            }
        }

        public float At(double phase)
        {
            double position = (phase - (long)phase) * Size;
            int index = (int)position;
            float fraction = (float)(position - index);
            return table[index] + (table[index + 1] - table[index]) * fraction;
        }
    }
}
