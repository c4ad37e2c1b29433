using System;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio.Synthesis;
using Pellgrove.Ostrel.Runtime.Audio;

namespace Pellgrove.Game.Content.Audio.Interface
{
    /// <summary>
    /// The short tunes that close a level, in the level music's key (G major) so they sit over it: a rising kalimba
    /// run when it is solved, and for a lost level a falling figure, sadder for a fall and sharper for an attack.
    /// </summary>
    public static class ResultSounds
    {
        private const float Peak = 0.7f;

        private static readonly Lazy<AudioMetadata> Solved = new(() => new AudioMetadata("Level solved")
        {
            audioClip = Tune("Level solved", 132, 4,
                (new Kalimba { reverbSend = 0.35f }, "G4:0.5 B4:0.5 D5:0.5 G5:2.5", 0.8f),
                (new Marimba { reverbSend = 0.25f }, "-:1.5 G3+D4+B4:2.5", 0.55f)),
            volume = 0.8f,
        });

        private static readonly Lazy<AudioClip> OutOfMovesTune = new(() => Tune("Out of moves", 110, 3,
            (new Marimba { reverbSend = 0.3f }, "D5:0.75 B4:0.75 G4:1.5", 0.7f),
            (new Kalimba { reverbSend = 0.3f }, "-:1.5 E4+G4:1.5", 0.4f)));

        private static readonly Lazy<AudioClip> FallTune = new(() => Tune("Fell off", 96, 3.5,
            (new Marimba { reverbSend = 0.35f }, "G4:0.6 F#4:0.6 F4:0.6 E4:1.7", 0.7f),
            (new Kalimba { reverbSend = 0.3f }, "-:1.8 C4+E4:1.7", 0.35f)));

        private static readonly Lazy<AudioClip> AttackTune = new(() => Tune("Stung", 120, 3,
            (new Kalimba { reverbSend = 0.25f }, "F5+B4:0.5 -:0.25 E5+A#4:2.25", 0.7f),
            (new Marimba { reverbSend = 0.3f }, "E3:0.75 A#2:2.25", 0.6f)));

        /// <summary>Played as the completion screen comes in.</summary>
        public static AudioMetadata LevelSolved => Solved.Value;

        public static AudioClip OutOfMoves => OutOfMovesTune.Value;

        public static AudioClip Fall => FallTune.Value;

        public static AudioClip Attack => AttackTune.Value;

        private static AudioClip Tune(string name, double beatsPerMinute, double beats, params (Instrument Voice, string Line, float Velocity)[] parts)
        {
            var score = new Score(beatsPerMinute, beats) { reverbWet = 0.35f };
            foreach (var (voice, line, velocity) in parts)
            {
                score.Add(voice, Phrase.Parse(line, 0, velocity));
            }

            return score.RenderOnce(name, InterfaceSounds.SampleRate, Peak, 1.2f);
        }
    }
}
