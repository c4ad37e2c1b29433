using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Devices;
using Pellgrove.Ostrel.Runtime.Events.Async;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Integrations.Links
{
    /// <summary>
    /// The game's way out of itself: its website, the maker's privacy policy, the terms for sharing levels, the
    /// analytics service's privacy notice and the store page, each opened in the player's browser (or the app the
    /// system gives the address to). Every address goes through the engine's opener, which opens only web and mail
    /// addresses and never through a shell; a store address that only a phone's store app understands is opened as
    /// the store's web page elsewhere. Rating and the maker's social pages take the player out of the game; their
    /// callbacks run when the game next resumes (on a desktop, when its window has the focus again).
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

        /// <summary>The maker's page on each network, in <see cref="SocialNetwork"/> order.</summary>
        public SocialMediaData[] socialMedia = Array.Empty<SocialMediaData>();

        private RateGame? rateGame;
        private ScreenshotShare? screenshotShare;
        private SocialMedia[] destinations = Array.Empty<SocialMedia>();

        public RateGame RateGame => rateGame ??= new RateGame(androidId, iosId);

        public ScreenshotShare ScreenshotShare => screenshotShare ??= new ScreenshotShare(gameName, androidId, iosId);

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

        public void Rate(Callback? callback) => RateGame.Rate(callback);

        public void OpenSocialMedia(SocialNetwork network, Callback? successCallback) => Destination(network).Open(successCallback);

        public SocialMedia Destination(SocialNetwork network)
        {
            EnsureDestinations();
            int index = (int)network;
            return index >= 0 && index < destinations.Length
                ? destinations[index]
                : throw new BadConfigException("The game has no page on " + network + " (" + sceneObject.name + ")");
        }

        public void TakeScreenshot(Component host, ScreenRect? optionalShareArea, Callback doneCallback) =>
            host.StartRoutine(ScreenshotShare.TakeScreenshotRoutine(optionalShareArea, doneCallback));

        public void ShareScreenshotImageOnly() => ScreenshotShare.Share(null, includeUrl: false);

        public void ShareScreenshotWithText(string text, bool includeUrl) => ScreenshotShare.Share(text, includeUrl);

        protected override void Awake()
        {
            rateGame = new RateGame(androidId, iosId);
            screenshotShare = new ScreenshotShare(gameName, androidId, iosId);
            EnsureDestinations();
        }

        protected override void Update()
        {
            foreach (var destination in destinations)
            {
                destination.Update(Time.deltaTime);
            }
        }

        protected override void OnApplicationPause(bool paused)
        {
            if (!paused)
            {
                RateGame.NotifyResumed();
            }

            EnsureDestinations();
            foreach (var destination in destinations)
            {
                destination.NotifyPaused(paused);
            }
        }

        private void EnsureDestinations()
        {
            if (destinations.Length != socialMedia.Length)
            {
                destinations = Array.ConvertAll(socialMedia, SocialMediaFactory.CreateSocialMedia);
            }
        }
    }
}
