/*
 * Holds a left and a right sample array of equal length, which notes and reverb add into and which
 * the methods here then finish and turn into a clip. Filtering, scaling and fading change the
 * arrays in place, while folding returns a new, shorter buffer. A loop is filtered, then folded,
 * then normalized, because folding sums overlapping samples and so changes the peak.
 */
using System;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Audio.Synthesis
{
    /// <summary>Two channels of samples being synthesized, at one sample rate.</summary>
    public sealed class StereoBuffer
    {
        public StereoBuffer(int frames, int sampleRate)
        {
            this.sampleRate = sampleRate;
            left = new float[frames];
            right = new float[frames];
        }

        public int sampleRate { get; }

        public float[] left { get; }

        public float[] right { get; }

        public int frames => left.Length;

        /// <summary>Folds everything after <paramref name="loopFrames"/> back onto the start, so the loop's tails ring into its beginning.</summary>
        public StereoBuffer FoldedInto(int loopFrames)
        {
            var loop = new StereoBuffer(loopFrames, sampleRate);
            for (int i = 0; i < frames; i++)
            {
                // The remainder wraps a tail as often as needed: folding 10 frames into 4 adds
                // frames 0, 4 and 8 together at 0. A loop length of zero would divide by zero
                // here.
                loop.left[i % loopFrames] += left[i];
                loop.right[i % loopFrames] += right[i];
            }

            return loop;
        }

        /// <summary>Takes out any offset from the middle line (and the lowest rumble with it) with a gentle high-pass.</summary>
        public void RemoveOffset(float cutoffHz)
        {
            // The share of the last output kept per sample; 25 Hz at 44100 gives about 0.9964, and
            // a higher cutoff gives less.
            float keep = MathF.Exp(-2f * MathF.PI * cutoffHz / sampleRate);
            Filter(left, keep);
            Filter(right, keep);
        }

        private static void Filter(float[] samples, float keep)
        {
            float previousIn = 0f;
            float previousOut = 0f;
            for (int i = 0; i < samples.Length; i++)
            {
                float x = samples[i];
                // A constant input cancels in the difference, leaving only the kept output, which
                // decays to zero. The input is held in x because its slot is overwritten below.
                previousOut = x - previousIn + keep * previousOut;
                previousIn = x;
                samples[i] = previousOut;
            }
        }

        public float Peak()
        {
            float peak = 0f;
            for (int i = 0; i < frames; i++)
            {
                peak = MathF.Max(peak, MathF.Max(MathF.Abs(left[i]), MathF.Abs(right[i])));
            }

            return peak;
        }

        /// <summary>Scales the whole buffer so its loudest sample reaches <paramref name="target"/>.</summary>
        public void NormalizePeak(float target)
        {
            float peak = Peak();
            // A silent buffer stays as it is, since dividing by its zero peak would fill it with
            // NaN.
            if (peak <= 0f)
            {
                return;
            }

            // One gain for both channels preserves the balance between them.
            float gain = target / peak;
            for (int i = 0; i < frames; i++)
            {
                left[i] *= gain;
                right[i] *= gain;
            }
        }

        /// <summary>Brings the last <paramref name="seconds"/> smoothly down to silence.</summary>
        public void FadeOut(float seconds)
        {
            int fade = Math.Min(frames, (int)(seconds * sampleRate));
            for (int i = 0; i < fade; i++)
            {
                // Counts back from the last frame, which gets exactly zero; with a fade of 4 the
                // gains from the end are 0, 1/16, 1/4 and 9/16.
                float gain = (float)i / fade;
                gain *= gain;
                int at = frames - 1 - i;
                left[at] *= gain;
                right[at] *= gain;
            }
        }

        public AudioClip ToClip(string name)
        {
            var interleaved = new float[frames * 2];
            for (int i = 0; i < frames; i++)
            {
                interleaved[2 * i] = left[i];
                interleaved[2 * i + 1] = right[i];
            }

            return AudioClip.Create(name, frames, 2, sampleRate, interleaved);
        }

        public AudioClip ToMonoClip(string name)
        {
            var mono = new float[frames];
            for (int i = 0; i < frames; i++)
            {
                // Averaging keeps the mono peak from exceeding the stereo one.
                mono[i] = 0.5f * (left[i] + right[i]);
            }

            return AudioClip.Create(name, frames, 1, sampleRate, mono);
        }
    }
}
