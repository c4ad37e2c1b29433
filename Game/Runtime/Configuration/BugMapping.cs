using System;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>The three forms of one bug kind.</summary>
    [Serializable]
    public sealed class BugMapping : CodeUnitMapping<BugCode>
    {
    }
}
