using System;
using System.Collections.Generic;
using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Inspector;

namespace Pellgrove.Ostrel.Runtime.Debugging.UI
{
    /// <summary>A command of the debug menu, optionally reachable at any time through a key with modifiers.</summary>
    public class DebugLeafNode : DebugNode
    {
        public string[] inputs = Array.Empty<string>();
        public bool keepMenuOpen;
        public KeyCode key = KeyCode.None;

        [DisplayIf(nameof(KeySet), true)]
        public bool ctrl;

        [DisplayIf(nameof(KeySet), true)]
        public bool shift;

        /// <summary>The text, trimmed and in lower case, by which a menu recognises the command.</summary>
        public string Identifier => text.Trim().ToLower(CultureInfo.InvariantCulture);

        public bool KeySet => key != KeyCode.None;

        public bool IsInstantKeyPressed => GuiInput.GetKeyDown(key, ctrl, shift);

        public override List<DebugNode> GetChildren() => throw new InvalidOperationException("Leaf nodes don't have children");
    }
}
