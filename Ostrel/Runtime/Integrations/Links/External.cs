using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Devices;

namespace Pellgrove.Ostrel.Runtime.Integrations.Links
{
    /// <summary>
    /// The game's way out of itself: its website, the maker's privacy policy, the terms for sharing levels, the
    /// analytics service's privacy notice and the store page, each opened in the player's browser (or the app the
    /// system gives the address to). Every address goes through the engine's opener, which opens only web and mail
    /// addresses and never through a shell; a store address that only a phone's store app understands is opened as
    /// the store's web page elsewhere.
    /// </summary>
    public class External : Component
    {
        public const string StoreAppPrefix = "market://details?id=";
        public const string StoreWebPrefix = "https://play.google.com/store/apps/details?id=";

        /// <summary>The game's id on the phone store.</summary>
        public string androidId = string.Empty;

        /// <summary>The game's id on the other phone platform's store.</summary>
        public string iosId = string.Empty;

        public string gameName = string.Empty;
        public string websiteUrl = string.Empty;
        public string privacyPolicyUrl = string.Empty;
        public string shareTermsUrl = string.Empty;

        public static void OpenServicesPrivacyPolicy() => Open(OnlineServices.current.analytics.privacyUrl);

        /// <summary>The game's page in the store: the store app on the phone, the store's web page anywhere else.</summary>
        public static string StorePageAddress(string storeId) => StoreAppPrefix + storeId.Trim();

        /// <summary>
        /// Opens an address with the engine's opener. Away from the phone, a store app's address becomes the store's
        /// web page, which a browser can show.
        /// </summary>
        public static void Open(string address)
        {
            string opened = address.Trim();
            if (!CurrentPlatform.Android() && opened.StartsWith(StoreAppPrefix, System.StringComparison.Ordinal))
            {
                opened = StoreWebPrefix + opened.Substring(StoreAppPrefix.Length);
            }

            Application.OpenURL(opened);
        }

        public void OpenWebsite() => Open(websiteUrl);

        public void OpenPellgrovePrivacyPolicy() => Open(privacyPolicyUrl);

        public void OpenShareTerms() => Open(shareTermsUrl);

        public void OpenStorePage() => Open(StorePageAddress(androidId));
    }
}
