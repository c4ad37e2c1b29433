using Pellgrove.Game.Content.Configuration;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Content.Models.Board
{
    /// <summary>How deep the platforms reach: every one down to the same floor, so high ones read as taller columns.</summary>
    public static class BoardDimensions
    {
        public const float PlatformFloor = -0.45f;

        public static float PlatformTop(PlatformCode code) =>
            code is PlatformCode.PlatformHigh or PlatformCode.TrampolineHigh ? Altitudes.HighPlatformTop : Altitudes.LowPlatformTop;

        public static float PlatformDepth(PlatformCode code) => PlatformTop(code) - PlatformFloor;
    }
}
