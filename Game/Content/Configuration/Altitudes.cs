/*
 * Maps each altitude level to a fixed world height, measured from the low platform's top at zero.
 */
using System.Collections.Generic;
using Pellgrove.Game.Runtime.Configuration;

namespace Pellgrove.Game.Content.Configuration
{
    /// <summary>World heights of the named levels; every arc's peak lies at or above both its ends.</summary>
    public static class Altitudes
    {
        public const float LowPlatformTop = 0f;
        public const float HighPlatformTop = 0.5f;

        /// <summary>
        /// Each Low and High pair differs by 0.5, the step between the platform tops, as in 0.45
        /// and 0.95 for the actor tops. Only the two platform entries read the constants, so
        /// changing a platform height means changing the matching literals too.
        /// </summary>
        public static IReadOnlyDictionary<AltitudeLevel, float> ByLevel { get; } = new Dictionary<AltitudeLevel, float>
        {
            [AltitudeLevel.Zero] = 0f,
            [AltitudeLevel.Abyss] = -6f,
            [AltitudeLevel.PlatformLow] = LowPlatformTop,
            [AltitudeLevel.PlatformHigh] = HighPlatformTop,
            [AltitudeLevel.ActorTopLow] = 0.45f,
            [AltitudeLevel.ActorTopHigh] = 0.95f,
            [AltitudeLevel.HighPieceTopLow] = 0.6f,
            [AltitudeLevel.HighPieceTopHigh] = 1.1f,
            [AltitudeLevel.BounceTopLow] = 1.4f,
            [AltitudeLevel.BounceTopHigh] = 1.9f,
            [AltitudeLevel.JumpTopLow] = 1.0f,
            [AltitudeLevel.JumpTopHigh] = 1.5f,
            [AltitudeLevel.Fly] = 2.4f,
        };
    }
}
