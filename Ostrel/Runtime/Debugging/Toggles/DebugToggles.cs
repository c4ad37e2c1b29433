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

        /// <summary>Loads the switches; without debug tools no switch exists, so the preference is not even read.</summary>
        public static void PopulateCacheFromPrefs()
        {
#if OSTREL_DEBUG
            cachedToggles = PrefsFlagCache.InitializeFromPreferences(typeof(DebugToggle), PreferencesKey, logPrefsRead: true);
#else
            cachedToggles = PrefsFlagCache.AllOff(typeof(DebugToggle), PreferencesKey);
#endif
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

        /// <summary>Stores the switches; a build without debug tools leaves a developer's stored switches alone.</summary>
        public static void WriteCacheToPreferences()
        {
#if OSTREL_DEBUG
            Cache().WriteCacheToPreferences();
#endif
        }

        /// <summary>Turns every switch off and stores that; a build without debug tools only has switches that are off.</summary>
        public static void ClearCacheAndPrefs()
        {
#if OSTREL_DEBUG
            Cache().ClearCacheAndPrefs();
#else
            Array.Fill(Cache().CachedFlags, false);
#endif
        }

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
