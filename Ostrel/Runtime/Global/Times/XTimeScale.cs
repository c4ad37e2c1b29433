namespace Pellgrove.Ostrel.Runtime.Global.Times
{
    public static class XTimeScale
    {
        /// <summary>This frame's delta in seconds on the given clock.</summary>
        public static float GetTime(this TimeScaling timeScaling, bool physics = false) => TimeScales.GetDeltaTime(timeScaling, physics);
    }
}
