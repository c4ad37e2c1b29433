using System;

namespace Pellgrove.Game.Content.Audio.Synthesis
{
    /// <summary>
    /// A small room: four damped feedback combs and two all-passes per side, the right side's delays a little longer
    /// so the room sounds wide. Linear, so a looped piece can be folded after its reverb as well as before.
    /// </summary>
    public sealed class Reverb
    {
        private static readonly float[] CombMilliseconds = { 29.7f, 37.1f, 41.1f, 43.7f };
        private static readonly float[] AllPassMilliseconds = { 5.0f, 1.7f };
        private const float StereoSpreadMilliseconds = 0.52f;

        public float feedback = 0.82f;
        public float damping = 0.35f;

        /// <summary>Adds the room's answer to the mono <paramref name="send"/> into <paramref name="output"/>, scaled by <paramref name="wet"/>.</summary>
        public void Process(float[] send, StereoBuffer output, float wet)
        {
            Side(send, output.left, output.sampleRate, wet, 0f);
            Side(send, output.right, output.sampleRate, wet, StereoSpreadMilliseconds);
        }

        private void Side(float[] input, float[] output, int rate, float wet, float spread)
        {
            var combs = Array.ConvertAll(CombMilliseconds, ms => new float[Frames(ms + spread, rate)]);
            var combLow = new float[combs.Length];
            var combAt = new int[combs.Length];
            var passes = Array.ConvertAll(AllPassMilliseconds, ms => new float[Frames(ms + spread, rate)]);
            var passAt = new int[passes.Length];
            float scale = wet / combs.Length;
            for (int i = 0; i < output.Length; i++)
            {
                float x = input[i];
                float sum = 0f;
                for (int c = 0; c < combs.Length; c++)
                {
                    var line = combs[c];
                    float delayed = line[combAt[c]];
                    combLow[c] = delayed * (1f - damping) + combLow[c] * damping;
                    line[combAt[c]] = x + combLow[c] * feedback;
                    combAt[c] = combAt[c] + 1 == line.Length ? 0 : combAt[c] + 1;
                    sum += delayed;
                }

                for (int p = 0; p < passes.Length; p++)
                {
                    var line = passes[p];
                    float delayed = line[passAt[p]];
                    line[passAt[p]] = sum + delayed * 0.5f;
                    sum = delayed - sum * 0.5f;
                    passAt[p] = passAt[p] + 1 == line.Length ? 0 : passAt[p] + 1;
                }

                output[i] += sum * scale;
            }
        }

        private static int Frames(float milliseconds, int rate) => Math.Max(1, (int)(milliseconds * 0.001f * rate));
    }
}
