using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Integrations.Analytics
{
    /// <summary>What the player has said about analytics, as the online services' consent store holds it.</summary>
    public static class PrivacyChoices
    {
        /// <summary>False only while the player has neither granted nor denied analytics (the ads intent does not count).</summary>
        public static bool UserHasMadeAnalyticsChoice() => OnlineServices.current.consent.Read().analytics != ConsentIntent.Unspecified;

        public static bool UserOptedOutOfAnalytics() => OnlineServices.current.consent.Read().analytics == ConsentIntent.Denied;
    }
}
