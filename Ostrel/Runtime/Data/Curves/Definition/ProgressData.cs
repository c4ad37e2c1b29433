/*
 * Carries delay, duration and linger as one set of values that cannot be reassigned after
 * construction.
 */
namespace Pellgrove.Ostrel.Runtime.Data.Curves.Definition
{
    public class ProgressData
    {
        public readonly float delay;
        public readonly float duration;
        public readonly float linger;

        public ProgressData(float delay, float duration, float linger)
        {
            this.delay = delay;
            this.duration = duration;
            this.linger = linger;
        }
    }
}
