namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>The named heights pieces travel between; each pair names a height over a low and over a high platform.</summary>
    public enum AltitudeLevel
    {
        Zero = 0,
        Abyss = 1,
        PlatformLow = 2,
        PlatformHigh = 3,
        ActorTopLow = 4,
        ActorTopHigh = 5,
        HighPieceTopLow = 6,
        HighPieceTopHigh = 7,
        BounceTopLow = 8,
        BounceTopHigh = 9,
        JumpTopLow = 10,
        JumpTopHigh = 11,
        Fly = 12,
    }
}
