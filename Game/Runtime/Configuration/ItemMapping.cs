using System;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>The three forms of one item placed as a piece.</summary>
    [Serializable]
    public sealed class ItemMapping : CodeUnitMapping<ItemCode>
    {
    }
}
