/*
 * Translates a platform height into the altitude level PlatformsCfg looks up; any value besides
 * Low and High throws, so a new height needs its own arm here.
 */
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Runtime.Configuration
{
    public static class XPlatformHeight
    {
        public static AltitudeLevel PlatformAltitudeLevel(this PlatformHeight height) => height switch
        {
            PlatformHeight.Low => AltitudeLevel.PlatformLow,
            PlatformHeight.High => AltitudeLevel.PlatformHigh,
            _ => throw new UnrecognizedValueException(height),
        };
    }
}
