using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Global.Times;

namespace Pellgrove.Ostrel.Runtime.Utilities.Async
{
    /// <summary>A routine wait measured on a time-scale layer, so a paused layer holds it.</summary>
    public sealed class WaitForScaledSeconds : CustomWait
    {
        private readonly float totalWaitSeconds;
        private readonly TimeScaling timeScaling;
        private float waited;

        public WaitForScaledSeconds(float totalWaitSeconds, TimeScaling timeScaling)
        {
            this.totalWaitSeconds = totalWaitSeconds;
            this.timeScaling = timeScaling;
        }

        /// <summary>Polled once per frame: each poll adds that frame's delta of the layer.</summary>
        public override bool keepWaiting
        {
            get
            {
                waited += timeScaling.GetTime(false);
                return waited < totalWaitSeconds;
            }
        }
    }
}
