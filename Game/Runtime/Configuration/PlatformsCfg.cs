/*
 * Answers how high a platform stands, as a Low or High step or as a number. A code goes through
 * the association to a PlatformHeight, then to an AltitudeLevel, and AltitudesCfg supplies the
 * float: a code mapped to High yields the altitude of PlatformHigh.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Runtime.Configuration
{
    public sealed class PlatformsCfg : Component
    {
        public AltitudesCfg altitudesCfg = null!;
        public PlatformHeightsByCode platformHeightsByCode = new();

        public PlatformHeight GetPlatformHeight(PlatformCode code) => platformHeightsByCode.GetOutput(code);

        public float GetPlatformHeightValue(PlatformCode code) => GetPlatformHeightValue(GetPlatformHeight(code));

        public float GetPlatformHeightValue(PlatformHeight height) => Altitudes.GetAltitude(height.PlatformAltitudeLevel());

        /// <summary>
        /// Checked only when a number is requested, so GetPlatformHeight works without altitudes.
        /// </summary>
        private AltitudesCfg Altitudes => altitudesCfg ?? throw new BadConfigException("The altitudes are not set on " + name);
    }
}
