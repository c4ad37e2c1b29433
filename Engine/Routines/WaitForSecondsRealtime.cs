namespace Pellgrove.Engine
{
    /// <summary>Waits the given seconds of unscaled time, unaffected by the time scale.</summary>
    public sealed class WaitForSecondsRealtime
    {
        public WaitForSecondsRealtime(float seconds) => this.seconds = seconds;

        public float seconds { get; }
    }
}
