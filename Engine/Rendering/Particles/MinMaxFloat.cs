namespace Pellgrove.Engine
{
    /// <summary>A value drawn uniformly between two ends each time it is used; a constant when they are equal.</summary>
    public readonly struct MinMaxFloat
    {
        public MinMaxFloat(float constant)
        {
            min = constant;
            max = constant;
        }

        public MinMaxFloat(float min, float max)
        {
            this.min = min;
            this.max = max;
        }

        public float min { get; }

        public float max { get; }

        public static implicit operator MinMaxFloat(float constant) => new(constant);

        internal float Draw(ref ParticleRandom random) => min == max ? min : min + (max - min) * random.NextUnit();
    }
}
