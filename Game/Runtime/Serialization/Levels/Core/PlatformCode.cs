namespace Pellgrove.Game.Runtime.Serialization.Levels.Core
{
    /// <summary>A cell's platform; the numbers are stored in level codes.</summary>
    public enum PlatformCode
    {
        None = 0,
        PlatformLow = 1,
        PlatformHigh = 2,
        TrampolineLow = 3,
        TrampolineHigh = 4,
    }
}
