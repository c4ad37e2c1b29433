/*
 * Associates platform codes with heights; the look-up comes from the base class, and PlatformsCfg
 * queries it through GetOutput.
 */
using System;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Data.Core.Associations;

namespace Pellgrove.Game.Runtime.Configuration
{
    [Serializable]
    public sealed class PlatformHeightsByCode : OneToOneAssociation<PlatformCode, PlatformHeight, PlatformHeightsByCodePoint>
    {
    }
}
