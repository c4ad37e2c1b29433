/*
 * Serializable look-up from AltitudeLevel to a float height, its entries being
 * AltitudeByLevelPoint pairs.
 */
using System;
using Pellgrove.Ostrel.Runtime.Data.Core.Associations;

namespace Pellgrove.Game.Runtime.Configuration
{
    [Serializable]
    public sealed class AltitudeByLevel : OneToOneAssociation<AltitudeLevel, float, AltitudeByLevelPoint>
    {
    }
}
