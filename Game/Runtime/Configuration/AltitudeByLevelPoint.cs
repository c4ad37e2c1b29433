/*
 * One entry of AltitudeByLevel: the level is stored as the inherited input and the height as the
 * inherited output, so a look-up by level gives the height.
 */
using System;
using Pellgrove.Ostrel.Runtime.Data.Core.Associations;

namespace Pellgrove.Game.Runtime.Configuration
{
    [Serializable]
    public sealed class AltitudeByLevelPoint : OneToOneAssociationPoint<AltitudeLevel, float>
    {
        public AltitudeByLevelPoint()
        {
        }

        public AltitudeByLevelPoint(AltitudeLevel level, float altitude)
        {
            input = level;
            output = altitude;
        }
    }
}
