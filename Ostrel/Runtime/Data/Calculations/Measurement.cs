namespace Pellgrove.Ostrel.Runtime.Data.Calculations
{
    /// <summary>One velocity sample: a position and the time it covers (a frame delta, not a clock reading).</summary>
    public struct Measurement
    {
        public float position;
        public float time;

        public Measurement(float position, float time)
        {
            this.position = position;
            this.time = time;
        }
    }
}
