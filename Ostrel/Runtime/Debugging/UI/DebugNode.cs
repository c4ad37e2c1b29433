using System.Collections.Generic;

namespace Pellgrove.Ostrel.Runtime.Debugging.UI
{
    /// <summary>An entry of the debug menu's tree.</summary>
    public abstract class DebugNode
    {
        public string text = string.Empty;

        public abstract List<DebugNode> GetChildren();
    }
}
