using System.Collections.Generic;
using Pellgrove.Game.Content.Audio.Synthesis;

namespace Pellgrove.Game.Content.Audio.Music
{
    /// <summary>Turns a progression (one voiced chord per bar, written "F3 A3 C4 E4") into the parts that play it.</summary>
    internal static class Chords
    {
        public static int[][] Voicings(string[] bars)
        {
            var voicings = new int[bars.Length][];
            for (int i = 0; i < bars.Length; i++)
            {
                var pitches = bars[i].Split(' ');
                voicings[i] = System.Array.ConvertAll(pitches, Phrase.Midi);
            }

            return voicings;
        }

        /// <summary>Each chord held for its whole bar.</summary>
        public static IEnumerable<NoteEvent> Held(int[][] bars, float velocity, double beatsPerBar = 4)
        {
            for (int bar = 0; bar < bars.Length; bar++)
            {
                foreach (int note in bars[bar])
                {
                    yield return new NoteEvent(bar * beatsPerBar, beatsPerBar, note, velocity, Spread(note));
                }
            }
        }

        /// <summary>Each chord struck at the given beats of its bar, held until the next strike.</summary>
        public static IEnumerable<NoteEvent> Struck(int[][] bars, double[] beats, float velocity, double beatsPerBar = 4)
        {
            for (int bar = 0; bar < bars.Length; bar++)
            {
                for (int strike = 0; strike < beats.Length; strike++)
                {
                    double next = strike + 1 < beats.Length ? beats[strike + 1] : beatsPerBar;
                    float accent = strike == 0 ? velocity : velocity * 0.8f;
                    foreach (int note in bars[bar])
                    {
                        yield return new NoteEvent(bar * beatsPerBar + beats[strike], (next - beats[strike]) * 0.9, note, accent, Spread(note));
                    }
                }
            }
        }

        /// <summary>Each chord broken into eighths, its tones taken in the order of <paramref name="pattern"/>.</summary>
        public static IEnumerable<NoteEvent> Broken(int[][] bars, int[] pattern, float velocity, double beatsPerBar = 4)
        {
            for (int bar = 0; bar < bars.Length; bar++)
            {
                for (int step = 0; step < pattern.Length; step++)
                {
                    int note = bars[bar][pattern[step] % bars[bar].Length];
                    float accent = step % 2 == 0 ? velocity : velocity * 0.75f;
                    yield return new NoteEvent(bar * beatsPerBar + step * 0.5, 0.45, note, accent, Spread(note));
                }
            }
        }

        /// <summary>Low notes in the middle, high ones a little to the sides, the way a player sits at a keyboard.</summary>
        private static float Spread(int note) => System.Math.Clamp((note - 62) / 24f, -0.45f, 0.45f);
    }
}
