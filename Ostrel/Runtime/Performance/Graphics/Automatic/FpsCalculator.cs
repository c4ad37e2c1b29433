using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Ostrel.Runtime.Performance.Graphics.Automatic
{
    /// <summary>
    /// Measures the average frame time while asked to, leaving out frames slower than a threshold (a hitch is not the
    /// device's speed). It stops by itself when its frames or its time run out; the counts are never reset.
    /// </summary>
    public class FpsCalculator : Component
    {
        public float measurementTimeCap = 5f;
        public int measurementFramesCap = 300;
        public float frameTimeDropThreshold = 0.25f;
        public bool measuring;
        public float[] measuredFrameTimes = Array.Empty<float>();
        public int measuredFrameCount;
        public float measuredTotalTime;

        public void StartMeasuring() => measuring = true;

        /// <summary>The measured rate in whole frames per second; −1 when no frame was counted.</summary>
        public int StopMeasuringAndGetFps()
        {
            measuring = false;
            if (measuredFrameCount == 0)
            {
                return -1;
            }

            float average = measuredTotalTime / measuredFrameCount;
            return average > 0f ? XFloat.Round(1f / average) : -1;
        }

        protected override void Awake() => measuredFrameTimes = new float[Math.Max(0, measurementFramesCap)];

        protected override void Update()
        {
            if (measuredFrameCount >= measuredFrameTimes.Length || measuredTotalTime >= measurementTimeCap)
            {
                measuring = false;
                return;
            }

            if (!measuring)
            {
                return;
            }

            float frameTime = Time.unscaledDeltaTime;
            if (frameTime < frameTimeDropThreshold)
            {
                measuredFrameTimes[measuredFrameCount] = frameTime;
                measuredFrameCount++;
                measuredTotalTime += frameTime;
            }
        }
    }
}
