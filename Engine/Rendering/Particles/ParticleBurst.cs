namespace Pellgrove.Engine
{
    /// <summary>A number of particles emitted at once, at a time into each cycle of the system.</summary>
    public readonly struct ParticleBurst
    {
        public ParticleBurst(float time, int count)
        {
            this.time = time;
            this.count = count;
        }

        public float time { get; }

        public int count { get; }
    }
}
