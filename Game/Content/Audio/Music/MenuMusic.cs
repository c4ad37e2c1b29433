/*
 * Writes the menu loop as note text and turns it into audio. Compose parses chords, bass and
 * melodies into note events, pairs each part with its instrument on one 64-beat score, and Render
 * has that score make the clip. The parts line up only by beat count, so a change of length must
 * reach all of them.
 */
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio.Synthesis;

namespace Pellgrove.Game.Content.Audio.Music
{
    /// <summary>
    /// The menus' music: an unhurried sixteen bars in F major at 80 beats a minute. A kalimba sings the tune over
    /// soft electric-piano chords, a warm pad and a round bass; in the second half a flute adds a line of falling
    /// sevenths. About 48 seconds, looping without a seam.
    /// </summary>
    public static class MenuMusic
    {
        public const double Tempo = 80;

        /// <summary>
        /// One entry per four-beat bar; sixteen fill the 64 beats. Keep single spaces, since
        /// Chords.Voicings splits at each one.
        /// </summary>
        private static readonly string[] Progression =
        {
            "F3 A3 C4 E4", "F3 A3 C4 D4", "F3 A3 Bb3 D4", "G3 Bb3 C4 E4",
            "G3 A3 C4 E4", "F3 A3 C4 D4", "F3 G3 Bb3 D4", "G3 Bb3 C4 E4",
            "F3 A3 Bb3 D4", "E3 G3 A3 C4", "F3 G3 Bb3 D4", "E3 F3 A3 C4",
            "F3 A3 Bb3 D4", "E3 G3 A3 C4", "F3 G3 Bb3 D4", "G3 Bb3 C4 E4",
        };

        /// <summary>
        /// The lengths in a bar must add up to four, as in 2 + 1 + 1, to stay with the chords.
        /// </summary>
        private const string BassLine =
            "F2:2 F2:1 C3:1 | D2:2 D2:1 A2:1 | Bb1:2 Bb1:1 F2:1 | C2:2 C2:1 G2:1 | "
            + "A1:2 A1:1 E2:1 | D2:2 D2:1 A2:1 | G1:2 G1:1 D2:1 | C2:2 C2:1 G2:1 | "
            + "Bb1:2 Bb1:1 F2:1 | A1:2 A1:1 E2:1 | G1:2 G1:1 D2:1 | F1:2 F1:1 C2:1 | "
            + "Bb1:2 Bb1:1 F2:1 | A1:2 A1:1 E2:1 | G1:2 G1:1 D2:1 | C2:2 C2:1 G2:1";

        private const string Tune =
            "A4:1 C5:1 E5:1.5 D5:0.5 | C5:1 A4:1 D5:2 | F5:1 E5:0.5 D5:0.5 C5:1 A4:1 | G4:1 A4:0.5 Bb4:0.5 C5:2 | "
            + "E5:1 G5:1 E5:1 C5:1 | D5:1.5 C5:0.5 A4:2 | Bb4:1 D5:1 F5:1 E5:0.5 D5:0.5 | C5:3 -:1 | "
            + "D5:1 F5:1 A5:2 | G5:1 E5:1 C5:2 | F5:1 D5:1 Bb4:1 D5:1 | C5:1 A4:1 C5:1 F5:1 | "
            + "F5:1.5 G5:0.5 A5:1 F5:1 | E5:1 C5:1 E5:1 G5:1 | F5:1 E5:1 D5:1 Bb4:1 | C5:2 G4:1 -:1";

        /// <summary>
        /// Eight bars, started at beat 32 so they end at 64. The first four notes lie a seventh
        /// above the bass: A over Bb, then G over A.
        /// </summary>
        private const string FallingSevenths = "A4:4 | G4:4 | F4:4 | E4:4 | D4:4 | C4:4 | D4:4 | E4:4";

        public static Score Compose()
        {
            var chords = Chords.Voicings(Progression);
            // Struck holds each chord for nine tenths of its gap: 2.25 beats from beat 0, then
            // 1.35 softer ones from 2.5.
            return new Score(Tempo, 64) { reverbWet = 0.55f }
                .Add(new Pad { gain = 0.16f, reverbSend = 0.5f }, Chords.Held(chords, 1f))
                .Add(new ElectricPiano { gain = 0.22f, reverbSend = 0.35f, brightness = 1.1f }, Chords.Struck(chords, new[] { 0.0, 2.5 }, 1f))
                .Add(new Bass { gain = 0.3f, reverbSend = 0.05f }, Phrase.Parse(BassLine, velocity: 1f, legato: 0.9))
                .Add(new Kalimba { gain = 0.5f, reverbSend = 0.45f }, Phrase.Parse(Tune, velocity: 1f, pan: 0.1f, legato: 1.0))
                .Add(new Flute { gain = 0.2f, reverbSend = 0.5f }, Phrase.Parse(FallingSevenths, 32, velocity: 1f, pan: -0.25f, legato: 0.97));
        }

        public static AudioClip Render(int sampleRate) => Compose().Render("Menu music", sampleRate, 0.85f);
    }
}
