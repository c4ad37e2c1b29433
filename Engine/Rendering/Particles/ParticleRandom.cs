namespace Pellgrove.Engine
{
    /// <summary>A particle system's own xorshift128 sequence, so that systems do not disturb each other's draws.</summary>
    internal struct ParticleRandom
    {
        private uint s0;
        private uint s1;
        private uint s2;
        private uint s3;

        public ParticleRandom(uint seed)
        {
            // Spread the seed with splitmix so that nearby seeds give unrelated sequences.
            ulong z = seed + 0x9E3779B97F4A7C15ul;
            s0 = Mix(ref z);
            s1 = Mix(ref z);
            s2 = Mix(ref z);
            s3 = Mix(ref z) | 1u;
        }

        public float NextUnit() => (Next() >> 8) * (1f / 16777215f);

        public float Range(float min, float max) => min + (max - min) * NextUnit();

        private uint Next()
        {
            uint t = s0 ^ (s0 << 11);
            s0 = s1;
            s1 = s2;
            s2 = s3;
            s3 = s3 ^ (s3 >> 19) ^ t ^ (t >> 8);
            return s3;
        }

        private static uint Mix(ref ulong z)
        {
            z += 0x9E3779B97F4A7C15ul;
            ulong x = z;
            x = (x ^ (x >> 30)) * 0xBF58476D1CE4E5B9ul;
            x = (x ^ (x >> 27)) * 0x94D049BB133111EBul;
            return (uint)((x ^ (x >> 31)) >> 16);
        }
    }
}
