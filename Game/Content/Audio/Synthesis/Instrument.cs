using System;
using System.Buffers;

namespace Pellgrove.Game.Content.Audio.Synthesis
{
    /// <summary>A voice of the synthesizer: writes one note into a buffer, from its start to the end of its tail.</summary>
    public abstract class Instrument
    {
        /// <summary>How much of the instrument goes into the shared reverb, 0..1.</summary>
        public float reverbSend = 0.3f;

        public float gain = 1f;

        /// <summary>The loudness of each note over time.</summary>
        public abstract Envelope Shape { get; }

        /// <summary>Seconds the instrument rings after a note ends.</summary>
        public float Tail => Shape.Tail;

        /// <summary>
        /// Writes the note starting at <paramref name="startFrame"/> with a held length of <paramref name="seconds"/>
        /// into <paramref name="dry"/>, and the same note at the instrument's reverb send into the room's mono input.
        /// </summary>
        public void Play(StereoBuffer dry, float[] send, int startFrame, float seconds, double frequency, float velocity, float pan)
        {
            int sampleRate = dry.sampleRate;
            int frames = Math.Min(dry.frames - startFrame, (int)((seconds + Tail) * sampleRate));
            if (frames <= 0)
            {
                return;
            }

            float[] rented = ArrayPool<float>.Shared.Rent(frames);
            try
            {
                var note = rented.AsSpan(0, frames);
                Voice(note, frequency / sampleRate, sampleRate);
                Shape.Apply(note, seconds, sampleRate);
                var gains = new PanGains(pan);
                float level = gain * velocity;
                float toLeft = level * gains.left;
                float toRight = level * gains.right;
                float toRoom = level * reverbSend;
                var left = dry.left.AsSpan(startFrame, frames);
                var right = dry.right.AsSpan(startFrame, frames);
                var room = send.AsSpan(startFrame, frames);
                for (int i = 0; i < frames; i++)
                {
                    float value = note[i];
                    left[i] += value * toLeft;
                    right[i] += value * toRight;
                    room[i] += value * toRoom;
                }
            }
            finally
            {
                ArrayPool<float>.Shared.Return(rented);
            }
        }

        /// <summary>Writes the raw tone of one note (before its envelope); <paramref name="step"/> is the pitch in turns per sample.</summary>
        protected abstract void Voice(Span<float> samples, double step, int sampleRate);

        /// <summary>A per-sample factor that makes something fade by e every <paramref name="seconds"/>.</summary>
        protected static float Fading(float seconds, int sampleRate) => MathF.Exp(-1f / (seconds * sampleRate));
    }
}
