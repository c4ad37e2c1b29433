using System;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>The shell material of an egg that holds one bug kind.</summary>
    [Serializable]
    public sealed class EggMaterialMapping
    {
        public BugCode bugCode;
        public Material material = null!;
    }
}
