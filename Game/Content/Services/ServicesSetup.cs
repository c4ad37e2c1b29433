/*
 * Creates one object that carries the scene's device services and returns its parts for others to
 * use. Build first makes sure that the online services and the quality levels are there, then adds
 * and fills the components while the object is switched off, and switches it on last. Links and
 * Measurement each wire one part, taking their values from ServicesSettings, SocialPages and
 * AutomaticGraphicsTable. The installed services and levels are shared state outside the object,
 * so both are only set when missing.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Integrations.Analytics;
using Pellgrove.Ostrel.Runtime.Integrations.Links;
using Pellgrove.Ostrel.Runtime.Integrations.Services;
using Pellgrove.Ostrel.Runtime.Performance.Graphics;
using Pellgrove.Ostrel.Runtime.Performance.Graphics.Automatic;

namespace Pellgrove.Game.Content.Services
{
    /// <summary>
    /// The scene's device services on one object: analytics and the start-up of the online services behind it, the
    /// outbound links, the stored graphics settings and the phones' one-time speed measurement. On the desktop the
    /// online services are the local ones (nothing goes over the network), and the measurement stays dormant.
    /// </summary>
    public static class ServicesSetup
    {
        /// <summary>Builds the services object under <paramref name="parent"/> (the scene root when null).</summary>
        public static ServicesParts Build(Transform? parent = null)
        {
            // Services that were installed before this call are kept, so whoever wants others than
            // the local ones must install them before Build.
            if (!OnlineServices.isInstalled)
            {
                OnlineServices.Install(new LocalOnlineServices(ServicesSettings.AnalyticsPrivacyUrl));
            }

            // A negative index means the fallback level is unknown, so the game's levels are not
            // in place yet. The check matters because Install also sets the quality back to the
            // fallback and would undo a choice already applied.
            if (GraphicsFacade.GetQualityIndex(GraphicsLevels.Fallback.qualityName) < 0)
            {
                GraphicsLevels.Install();
            }

            var owner = new SceneObject("Services");
            // Stays off until everything is wired: the initializer starts on awake, and on an
            // active object it would do so before it had its gamingServices.
            owner.SetActive(false);
            if (parent is not null)
            {
                owner.transform.SetParent(parent, false);
            }

            // The initializer and the automatic graphics are still null here and are filled below,
            // before the parts are returned.
            var parts = new ServicesParts
            {
                analytics = owner.AddComponent<OstrelAnalytics>(),
                external = Links(owner),
                graphics = owner.AddComponent<GameSceneGraphics>(),
            };
            parts.graphics.fallbackGraphicsQuality = GraphicsLevels.Fallback;
            parts.automaticGraphics = Measurement(owner);

            var gaming = owner.AddComponent<GamingServices>();
            gaming.productionEnvironment = ServicesSettings.ProductionEnvironment;
            gaming.developmentEnvironment = ServicesSettings.DevelopmentEnvironment;
            // The same component that is handed out in the parts, so the start-up and the screens
            // deal with one analytics object.
            gaming.analytics = parts.analytics;
            parts.initializer = owner.AddComponent<IntegrationsInitializer>();
            parts.initializer.gamingServices = gaming;
            parts.initializer.initializeOnAwake = true;
            // Wakes the components and with them the start-up of the online services, so any new
            // wiring belongs above this line.
            owner.SetActive(true);
            return parts;
        }

        private static External Links(SceneObject owner)
        {
            var external = owner.AddComponent<External>();
            external.androidId = ServicesSettings.AndroidId;
            external.iosId = ServicesSettings.IosId;
            external.gameName = ServicesSettings.GameName;
            external.websiteUrl = ServicesSettings.WebsiteUrl;
            external.privacyPolicyUrl = ServicesSettings.PrivacyPolicyUrl;
            external.shareTermsUrl = ServicesSettings.ShareTermsUrl;
            external.socialMedia = SocialPages.All();
            return external;
        }

        /// <summary>
        /// The two caps meet at 600 / 6 = 100 frames a second: a phone at 120 reaches the frame cap
        /// after 5 seconds, one at 30 has drawn 180 frames when the time is up. Of the results, 30
        /// gets the low setting, 48 the medium one and 60 the high one.
        /// </summary>
        private static AutomaticGraphicsSettings Measurement(SceneObject owner)
        {
            var calculator = owner.AddComponent<FpsCalculator>();
            calculator.measurementTimeCap = AutomaticGraphicsTable.MeasurementSeconds;
            calculator.measurementFramesCap = AutomaticGraphicsTable.MeasurementFrames;
            calculator.frameTimeDropThreshold = AutomaticGraphicsTable.FrameTimeDropThreshold;
            var automatic = owner.AddComponent<AutomaticGraphicsSettings>();
            automatic.enabledPlatforms = AutomaticGraphicsTable.EnabledPlatforms;
            automatic.fpsCalculator = calculator;
            automatic.settingsByFps = AutomaticGraphicsTable.Bands();
            return automatic;
        }
    }
}
