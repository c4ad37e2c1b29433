using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Debugging.Core
{
    /// <summary>
    /// The preference reads and writes of the flag caches. The logger's own key is read without logging, since
    /// logging the read would ask the logger for flags it is still loading.
    /// </summary>
    internal static class FlagPreferences
    {
        public static string GetString(string key) => Preferences.GetString(key, string.Empty);

        public static string GetStringWithoutLogging(string key) => Preferences.GetString(key, string.Empty);

        public static void SetString(string key, string value)
        {
            Preferences.SetString(key, value);
            Preferences.Save();
        }
    }
}
