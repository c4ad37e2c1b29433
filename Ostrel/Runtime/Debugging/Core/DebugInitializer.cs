using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;
using Pellgrove.Ostrel.Runtime.Debugging.Toggles;

namespace Pellgrove.Ostrel.Runtime.Debugging.Core
{
    /// <summary>
    /// Debug builds: at creation loads the log categories and the debug switches from the preferences and switches on
    /// <see cref="autoEnableLogCategories"/>. Elsewhere it does nothing, so no category or switch is ever loaded.
    /// </summary>
    public class DebugInitializer : Component
    {
        public LC[] autoEnableLogCategories = Array.Empty<LC>();

        protected override void Awake()
        {
#if OSTREL_DEBUG
            L.PopulateCacheFromPrefs();
            DebugToggles.PopulateCacheFromPrefs();
            foreach (var category in autoEnableLogCategories)
            {
                if (!L.CategoryEnabled(category))
                {
                    L.SetCategoryEnabled(category, true);
                }
            }
#endif
        }
    }
}
