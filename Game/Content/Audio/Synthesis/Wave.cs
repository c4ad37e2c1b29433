using System;

namespace Pellgrove.Game.Content.Audio.Synthesis
{
    /// <summary>A sine from a table (phase in turns), and a small steady noise source: fast enough to voice a minute of music at start-up.</summary>
    public static class Wave
    {
        private const int Size = 4096;
        private static readonly float[] Table = BuildTable();

        /// <summary>The sine of a phase in turns; phases are never negative here, so the whole turns drop by truncation.</summary>
        public static float Sine(double phase)
        {
            double turns = phase - (long)phase;
            double position = turns * Size;
            int index = (int)position;
            float fraction = (float)(position - index);
            return Table[index] + (Table[index + 1] - Table[index]) * fraction;
        }

        /// <summary>The frequency of a MIDI note number (A4 = 69 = 440 Hz).</summary>
        public static double Frequency(double midiNote) => 440.0 * Math.Pow(2.0, (midiNote - 69.0) / 12.0);

        private static float[] BuildTable()
        {
            var table = new float[Size + 1];
            for (int i = 0; i <= Size; i++)
            {
                table[i] = (float)Math.Sin(2.0 * Math.PI * i / Size);
            }

            return table;
        }
    }
}
