using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Data.Utilities
{
    /// <summary>A group of engine objects (assets or components) set in the scene.</summary>
    [Serializable]
    public class Objects
    {
        public EngineObject[] values = Array.Empty<EngineObject>();
    }
}
