namespace Pellgrove.Engine
{
    /// <summary>Waits the given seconds of scaled time; the routine resumes in the first frame at or past that time.</summary>
    public sealed class WaitForSeconds
    {
        public WaitForSeconds(float seconds) => this.seconds = seconds;

        public float seconds { get; }
    }
}
