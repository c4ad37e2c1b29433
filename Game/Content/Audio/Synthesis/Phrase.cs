using System;
using System.Collections.Generic;
using System.Globalization;

namespace Pellgrove.Game.Content.Audio.Synthesis
{
    /// <summary>
    /// A line of music written as text: "C5:1 D5:0.5 -:0.5 | F#4:2", each token a note (or "-" for a rest) and its
    /// length in beats; bars ("|") are only for reading. Chords are written "F3+A3+C4:4".
    /// </summary>
    public static class Phrase
    {
        private static readonly Dictionary<char, int> Steps = new()
        {
            ['C'] = 0, ['D'] = 2, ['E'] = 4, ['F'] = 5, ['G'] = 7, ['A'] = 9, ['B'] = 11,
        };

        /// <summary>The notes of the line from <paramref name="startBeat"/> on, each held for <paramref name="legato"/> of its length.</summary>
        public static List<NoteEvent> Parse(string line, double startBeat = 0, float velocity = 0.8f, float pan = 0f, double legato = 0.95)
        {
            var notes = new List<NoteEvent>();
            double beat = startBeat;
            foreach (string token in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (token == "|")
                {
                    continue;
                }

                int colon = token.LastIndexOf(':');
                if (colon <= 0)
                {
                    throw new FormatException("\"" + token + "\" needs a length after a colon");
                }

                double length = double.Parse(token.AsSpan(colon + 1), NumberStyles.Float, CultureInfo.InvariantCulture);
                string pitches = token.Substring(0, colon);
                if (pitches != "-")
                {
                    foreach (string pitch in pitches.Split('+'))
                    {
                        notes.Add(new NoteEvent(beat, length * legato, Midi(pitch), velocity, pan));
                    }
                }

                beat += length;
            }

            return notes;
        }

        /// <summary>The length in beats of a line.</summary>
        public static double Length(string line)
        {
            double beats = 0;
            foreach (string token in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (token != "|")
                {
                    beats += double.Parse(token.AsSpan(token.LastIndexOf(':') + 1), NumberStyles.Float, CultureInfo.InvariantCulture);
                }
            }

            return beats;
        }

        /// <summary>"C4" is 60; sharps with "#", flats with "b".</summary>
        public static int Midi(string pitch)
        {
            if (pitch.Length < 2 || !Steps.TryGetValue(pitch[0], out int step))
            {
                throw new FormatException("\"" + pitch + "\" is not a pitch");
            }

            int index = 1;
            if (pitch[index] == '#')
            {
                step++;
                index++;
            }
            else if (pitch[index] == 'b')
            {
                step--;
                index++;
            }

            int octave = int.Parse(pitch.AsSpan(index), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
            return (octave + 1) * 12 + step;
        }
    }
}
