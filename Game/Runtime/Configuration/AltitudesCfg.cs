/*
 * Gives the height of a named level by asking the serialized association, which starts out empty.
 */
using Pellgrove.Engine;

namespace Pellgrove.Game.Runtime.Configuration
{
    public sealed class AltitudesCfg : Component
    {
        public AltitudeByLevel altitudeByLevel = new();

        public float GetAltitude(AltitudeLevel level) => altitudeByLevel.GetOutput(level);
    }
}
