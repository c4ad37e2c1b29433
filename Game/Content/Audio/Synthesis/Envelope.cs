using System;

namespace Pellgrove.Game.Content.Audio.Synthesis
{
    /// <summary>
    /// A note's loudness over time: a smooth rise, a fall towards a held level, and a release after the note ends.
    /// It reaches exactly zero at the end of its tail, so no note ever stops with a click.
    /// </summary>
    public readonly struct Envelope
    {
        public Envelope(float attack, float decay, float sustain, float release)
        {
            this.attack = Math.Max(attack, 0.001f);
            this.decay = Math.Max(decay, 0.001f);
            this.sustain = sustain;
            this.release = Math.Max(release, 0.001f);
        }

        public float attack { get; }

        public float decay { get; }

        public float sustain { get; }

        public float release { get; }

        /// <summary>How long the note still sounds after it ends.</summary>
        public float Tail => release * 4f;

        /// <summary>Multiplies a note's samples (held for <paramref name="length"/> seconds, then its tail) by the envelope.</summary>
        public void Apply(Span<float> samples, float length, int sampleRate)
        {
            int attackFrames = Math.Max(1, (int)(attack * sampleRate));
            int heldFrames = Math.Min(samples.Length, (int)(length * sampleRate));
            float decayStep = MathF.Exp(-1f / (decay * sampleRate));
            float fall = 1f;
            float level = 0f;
            for (int i = 0; i < heldFrames; i++)
            {
                if (i < attackFrames)
                {
                    float rise = MathF.Sin(0.5f * MathF.PI * i / attackFrames);
                    level = rise * rise;
                }
                else
                {
                    level = sustain + (1f - sustain) * fall;
                    fall *= decayStep;
                }

                samples[i] *= level;
            }

            // The exponential release, pulled to zero over its last fifth.
            float releaseStep = MathF.Exp(-1f / (release * sampleRate));
            int tailFrames = samples.Length - heldFrames;
            int fadeFrames = Math.Max(1, tailFrames / 5);
            for (int i = 0; i < tailFrames; i++)
            {
                level *= releaseStep;
                float fade = Math.Min(1f, (tailFrames - i) / (float)fadeFrames);
                samples[heldFrames + i] *= level * fade;
            }
        }
    }
}
