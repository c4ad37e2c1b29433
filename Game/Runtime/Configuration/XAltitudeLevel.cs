namespace Pellgrove.Game.Runtime.Configuration
{
    public static class XAltitudeLevel
    {
        public const int Count = 13;

        /// <summary>Heights that stand on a high platform; arcs above them use the high peaks.</summary>
        public static bool IsHighGroundLevel(this AltitudeLevel level) =>
            level == AltitudeLevel.PlatformHigh || level == AltitudeLevel.ActorTopHigh || level == AltitudeLevel.HighPieceTopHigh;
    }
}
