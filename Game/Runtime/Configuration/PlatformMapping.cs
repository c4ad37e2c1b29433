using System;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>The three forms of one platform.</summary>
    [Serializable]
    public sealed class PlatformMapping : CodeUnitMapping<PlatformCode>
    {
    }
}
