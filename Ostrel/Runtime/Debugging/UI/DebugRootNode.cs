using System;
using System.Collections.Generic;

namespace Pellgrove.Ostrel.Runtime.Debugging.UI
{
    /// <summary>The top of the debug menu: the authored submenus, after the built-in ones once added.</summary>
    public class DebugRootNode : DebugNode
    {
        public DebugParentNode[] children = Array.Empty<DebugParentNode>();

        public override List<DebugNode> GetChildren() => new(children);

        /// <summary>Puts an empty submenu of the given type in front of the others.</summary>
        public void AddExtraMenu(string menuText, DebugParentNodeType menuType)
        {
            var extra = new DebugParentNode { text = menuText, type = menuType };
            var extended = new DebugParentNode[children.Length + 1];
            extended[0] = extra;
            Array.Copy(children, 0, extended, 1, children.Length);
            children = extended;
        }

        /// <summary>Adds the built-in menus, so the root begins "Logging", "Read log", "Toggles".</summary>
        public void AddExtraMenus()
        {
            AddExtraMenu("Toggles", DebugParentNodeType.ToggleMenu);
            AddExtraMenu("Read log", DebugParentNodeType.ReadLogMenu);
            AddExtraMenu("Logging", DebugParentNodeType.LogCategoryMenu);
        }
    }
}
