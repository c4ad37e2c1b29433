namespace Pellgrove.Game.Content.Audio.Synthesis
{
    /// <summary>White noise from a fixed seed, so a synthesized sound is the same at every start.</summary>
    public struct Noise
    {
        private uint state;

        public Noise(uint seed)
        {
            state = seed == 0 ? 0x9E3779B9u : seed;
        }

        /// <summary>The next value, evenly spread over −1..1.</summary>
        public float Next()
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return (state >> 8) * (2f / 16777216f) - 1f;
        }
    }
}
