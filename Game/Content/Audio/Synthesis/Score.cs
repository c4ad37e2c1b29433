using System;
using System.Collections.Generic;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Audio.Synthesis
{
    /// <summary>
    /// A looped piece: parts of notes on instruments, at a tempo, a number of beats long. Rendered with the notes'
    /// tails and the room folded back onto the start, so the loop has no seam.
    /// </summary>
    public sealed class Score
    {
        private const float RoomTail = 4f;

        private readonly List<(Instrument Instrument, NoteEvent Note)> notes = new();

        public Score(double beatsPerMinute, double beats)
        {
            this.beatsPerMinute = beatsPerMinute;
            this.beats = beats;
        }

        public double beatsPerMinute { get; }

        public double beats { get; }

        public double SecondsPerBeat => 60.0 / beatsPerMinute;

        public Reverb reverb { get; } = new();

        public float reverbWet = 0.5f;

        public int NoteCount => notes.Count;

        public Score Add(Instrument instrument, IEnumerable<NoteEvent> part)
        {
            foreach (var note in part)
            {
                if (note.beat < 0 || note.beat >= beats)
                {
                    throw new ArgumentOutOfRangeException(nameof(part), note.beat, "A note starts outside the loop");
                }

                notes.Add((instrument, note));
            }

            return this;
        }

        /// <summary>The loop as a stereo clip, its loudest sample at <paramref name="peak"/>.</summary>
        public AudioClip Render(string name, int sampleRate, float peak) => RenderBuffer(sampleRate, peak).ToClip(name);

        public StereoBuffer RenderBuffer(int sampleRate, float peak)
        {
            int loopFrames = LoopFrames(sampleRate);
            float longestTail = 0f;
            foreach (var (instrument, _) in notes)
            {
                longestTail = Math.Max(longestTail, instrument.Tail);
            }

            var dry = RenderDry(sampleRate, loopFrames + (int)((longestTail + RoomTail) * sampleRate));

            // Before the fold: the filter starts at rest, and its settling is folded in with everything else.
            dry.RemoveOffset(25f);
            var loop = dry.FoldedInto(loopFrames);
            loop.NormalizePeak(peak);
            return loop;
        }

        /// <summary>
        /// The piece played once, for a jingle: its beats and then <paramref name="ringSeconds"/> in which the notes and
        /// the room die away, faded to silence at the very end.
        /// </summary>
        public AudioClip RenderOnce(string name, int sampleRate, float peak, float ringSeconds)
        {
            var dry = RenderDry(sampleRate, LoopFrames(sampleRate) + (int)(ringSeconds * sampleRate));
            dry.RemoveOffset(25f);
            dry.NormalizePeak(peak);
            dry.FadeOut(Math.Min(0.25f, ringSeconds));
            return dry.ToClip(name);
        }

        private int LoopFrames(int sampleRate) => (int)Math.Round(beats * SecondsPerBeat * sampleRate);

        private StereoBuffer RenderDry(int sampleRate, int frames)
        {
            var dry = new StereoBuffer(frames, sampleRate);
            var send = new float[frames];
            foreach (var (instrument, note) in notes)
            {
                int start = (int)Math.Round(note.beat * SecondsPerBeat * sampleRate);
                float seconds = (float)(note.beats * SecondsPerBeat);
                double frequency = Wave.Frequency(note.midi);
                instrument.Play(dry, send, start, seconds, frequency, note.velocity, note.pan);
            }

            reverb.Process(send, dry, reverbWet);
            return dry;
        }
    }
}
