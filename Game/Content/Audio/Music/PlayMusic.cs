using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio.Synthesis;

namespace Pellgrove.Game.Content.Audio.Music
{
    /// <summary>
    /// The music under a level: sixteen light-footed bars in G major at 100 beats a minute. A marimba ripples through
    /// the chords in eighths over a bouncing bass, a soft thump and a shaker keep time, and a wooden flute hums a
    /// tune with room to breathe, so it stays company while the player thinks. About 38 seconds, seamless.
    /// </summary>
    public static class PlayMusic
    {
        public const double Tempo = 100;

        private static readonly string[] Progression =
        {
            "G3 B3 D4 G4", "G3 B3 D4 E4", "G3 B3 C4 E4", "F#3 A3 D4 E4",
            "G3 B3 D4 G4", "G3 C4 E4 G4", "G3 A3 C4 E4", "F#3 A3 C4 D4",
            "G3 B3 D4 E4", "G3 C4 E4 G4", "G3 B3 D4 G4", "F#3 A3 D4 F#4",
            "G3 B3 D4 E4", "G3 B3 C4 E4", "G3 A3 C4 E4", "F#3 A3 D4 F#4",
        };

        private const string BassLine =
            "G2:1.5 G2:0.5 D3:2 | E2:1.5 E2:0.5 B2:2 | C2:1.5 C2:0.5 G2:2 | D2:1.5 D2:0.5 A2:2 | "
            + "B1:1.5 B1:0.5 D2:2 | C2:1.5 C2:0.5 G2:2 | A1:1.5 A1:0.5 E2:2 | D2:1.5 D2:0.5 A2:2 | "
            + "E2:1.5 E2:0.5 B2:2 | C2:1.5 C2:0.5 G2:2 | G2:1.5 G2:0.5 D3:2 | D2:1.5 D2:0.5 A2:2 | "
            + "E2:1.5 E2:0.5 B2:2 | C2:1.5 C2:0.5 G2:2 | A1:1.5 A1:0.5 E2:2 | D2:1.5 D2:0.5 A2:2";

        private const string Tune =
            "B4:1 D5:1 G5:2 | F#5:1 E5:1 D5:1 B4:1 | C5:1.5 B4:0.5 G4:2 | A4:3 -:1 | "
            + "-:1 B4:0.5 C5:0.5 D5:1 G5:1 | E5:2 D5:1 C5:1 | B4:1 A4:1 C5:1 E5:1 | D5:3 -:1 | "
            + "G5:1 F#5:1 E5:1 B4:1 | C5:1 E5:1 G5:2 | D5:1.5 B4:0.5 G4:1 B4:1 | A4:2 F#4:1 A4:1 | "
            + "B4:1 E5:1 G5:1 F#5:1 | E5:2 B4:2 | C5:1 E5:1 A5:1 G5:1 | F#5:2 -:2";

        private static readonly int[] Ripple = { 0, 1, 2, 3, 2, 1, 2, 1 };

        public static Score Compose()
        {
            var chords = Chords.Voicings(Progression);
            string kicks = Repeat("C2:0.25 -:1.75", 32);
            string shakes = Repeat("-:0.5 C4:0.1 -:0.4", 64);
            return new Score(Tempo, 64) { reverbWet = 0.45f }
                .Add(new Pad { gain = 0.1f, reverbSend = 0.5f }, Chords.Held(chords, 1f))
                .Add(new Marimba { gain = 0.26f, reverbSend = 0.3f }, Chords.Broken(chords, Ripple, 1f))
                .Add(new Bass { gain = 0.3f, reverbSend = 0.05f }, Phrase.Parse(BassLine, velocity: 1f, legato: 0.85))
                .Add(new SoftKick { gain = 0.2f, reverbSend = 0f }, Phrase.Parse(kicks, velocity: 1f))
                .Add(new Shaker { gain = 0.09f, reverbSend = 0.2f }, Phrase.Parse(shakes, velocity: 1f, pan: 0.3f))
                .Add(new Flute { gain = 0.26f, reverbSend = 0.45f }, Phrase.Parse(Tune, velocity: 1f, pan: -0.15f, legato: 0.92));
        }

        public static AudioClip Render(int sampleRate) => Compose().Render("Play music", sampleRate, 0.85f);

        private static string Repeat(string token, int times) => string.Join(" ", System.Linq.Enumerable.Repeat(token, times));
    }
}
