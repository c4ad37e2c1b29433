using System;
using System.Collections.Generic;

namespace Pellgrove.Ostrel.Runtime.Debugging.UI
{
    /// <summary>A submenu of commands, or one of the built-in menus over log categories, switches or the log.</summary>
    public class DebugParentNode : DebugNode
    {
        public DebugLeafNode[] children = Array.Empty<DebugLeafNode>();
        public DebugParentNodeType type = DebugParentNodeType.Default;

        public bool OpensLogCategoryMenu => type == DebugParentNodeType.LogCategoryMenu;

        public bool OpensToggleMenu => type == DebugParentNodeType.ToggleMenu;

        public bool OpensReadLogMenu => type == DebugParentNodeType.ReadLogMenu;

        public override List<DebugNode> GetChildren() => new(children);
    }
}
