using System;
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Assets;
using Pellgrove.Ostrel.Runtime.Debugging.UI;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Ostrel.Runtime.Debugging.Toggles
{
    /// <summary>
    /// Debug builds: names the debug switches that are on near the top of the screen, so a screenshot or a session
    /// never hides that it ran with developer behaviour. Elsewhere it does nothing.
    /// </summary>
    public class DebugToggleList : Component
    {
        public ColorAsset? textColorAsset;

        /// <summary>The names of the switches that are on, in switch order.</summary>
        public static List<string> EnabledToggleNames()
        {
            var names = new List<string>();
            foreach (var toggle in Enum.GetValues<DebugToggle>())
            {
                if (DebugToggles.IsEnabled(toggle))
                {
                    names.Add(toggle.ToString());
                }
            }

            return names;
        }

        protected override void Update()
        {
#if OSTREL_DEBUG
            var names = EnabledToggleNames();
            if (names.Count == 0)
            {
                return;
            }

            var color = textColorAsset is null ? DebugMenu.DefaultColor : textColorAsset.Color;
            for (int i = 0; i < names.Count; i++)
            {
                XGui.CenteredLabelTextColor(names[i], 120 + (i * 50), 800, 50, 35, color);
            }
#endif
        }
    }
}
