using System;

namespace Pellgrove.Engine
{
    /// <summary>The player's consent in the preferences, saved the moment it changes.</summary>
    public sealed class PreferencesConsentStore : IConsentStore
    {
        public const string AdsKey = "services_consent_ads";
        public const string AnalyticsKey = "services_consent_analytics";

        public event Action<ConsentState>? changed;

        public ConsentState Read() => new(Intent(AdsKey), Intent(AnalyticsKey));

        public void Replace(ConsentState state)
        {
            var before = Read();
            Preferences.SetInt(AdsKey, (int)state.ads);
            Preferences.SetInt(AnalyticsKey, (int)state.analytics);
            Preferences.Save();
            if (before != state)
            {
                changed?.Invoke(state);
            }
        }

        // A value no version wrote (a hand-edited file) counts as no answer, so the player is asked again.
        private static ConsentIntent Intent(string key)
        {
            int stored = Preferences.GetInt(key, (int)ConsentIntent.Unspecified);
            return stored is (int)ConsentIntent.Granted or (int)ConsentIntent.Denied ? (ConsentIntent)stored : ConsentIntent.Unspecified;
        }
    }
}
