using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Debugging.UI
{
    /// <summary>Key presses as the developer screens see them: one key with an exact set of modifiers.</summary>
    public static class GuiInput
    {
        /// <summary>
        /// True when the key went down in this frame with Control held exactly when <paramref name="ctrl"/> asks for
        /// it, Shift exactly when <paramref name="shift"/> does, and Alt not held.
        /// </summary>
        public static bool GetKeyDown(KeyCode keyCode, bool ctrl = false, bool shift = false)
        {
            if (keyCode == KeyCode.None)
            {
                return false;
            }

            foreach (var keyEvent in DebugGui.keyEvents)
            {
                if (keyEvent.keyCode == keyCode && keyEvent.control == ctrl && keyEvent.shift == shift && !keyEvent.alt)
                {
                    return true;
                }
            }

            return false;
        }
    }
}
