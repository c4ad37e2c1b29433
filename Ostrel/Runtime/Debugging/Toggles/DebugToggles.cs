using System;
using System.Diagnostics;
using Pellgrove.Ostrel.Runtime.Debugging.Core;

namespace Pellgrove.Ostrel.Runtime.Debugging.Toggles
{
    /// <summary>
    /// The developer switches. Outside debug builds every switch reads false, so each branch guarded by one is dead.
    /// Main thread only.
    /// </summary>
    public static class DebugToggles
    {
        public const string PreferencesKey = "ostrel_toggles";

        private static PrefsFlagCache? cachedToggles;

        public static bool IsEnabled(DebugToggle toggle)
        {
#if OSTREL_DEBUG
            return cachedToggles is not null && cachedToggles.IsFlagActive((int)toggle);
#else
            return false;
#endif
        }

        public static void PopulateCacheFromPrefs()
        {
            cachedToggles = PrefsFlagCache.InitializeFromPreferences(typeof(DebugToggle), PreferencesKey, logPrefsRead: true);
        }

        [Conditional("OSTREL_DEBUG")]
        public static void ExecuteConditionally(DebugToggle toggle, Action action)
        {
            if (IsSet(toggle))
            {
                action();
            }
        }

        [Conditional("OSTREL_DEBUG")]
        public static void ExecuteConditionally(DebugToggle toggle, Action action, Action elseAction)
        {
            if (IsSet(toggle))
            {
                action();
            }
            else
            {
                elseAction();
            }
        }

        [Conditional("OSTREL_DEBUG")]
        public static void SetToggleEnabled(DebugToggle toggle, bool enabled) => Cache().SetFlagActive((int)toggle, enabled);

        public static PrefsFlagCache CachedToggles() => Cache();

        public static void WriteCacheToPreferences() => Cache().WriteCacheToPreferences();

        public static void ClearCacheAndPrefs() => Cache().ClearCacheAndPrefs();

        /// <summary>Forgets the loaded switches, as in a fresh process. For tests.</summary>
        internal static void ResetForTests() => cachedToggles = null;

        private static bool IsSet(DebugToggle toggle) => cachedToggles is not null && cachedToggles.IsFlagActive((int)toggle);

        private static PrefsFlagCache Cache()
        {
            if (cachedToggles is null)
            {
                PopulateCacheFromPrefs();
            }

            return cachedToggles!;
        }
    }
}
