/*
 * Checks that the settings content supplies for the device services agree with one another, and
 * that the services start from them. The quality names, band thresholds, addresses and social
 * pages are plain data and need no world. The startup test fakes a platform, builds the services
 * and steps a few frames before it reads their state.
 */
using System;
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Content.Services;
using Pellgrove.Game.Runtime.Integrations;
using Pellgrove.Ostrel.Runtime.Integrations.Analytics;
using Pellgrove.Ostrel.Runtime.Integrations.Links;
using Pellgrove.Ostrel.Runtime.Performance.Graphics;
using Xunit;
using Automatic = Pellgrove.Ostrel.Runtime.Performance.Graphics.Automatic.AutomaticGraphicsSettings.State;

namespace Pellgrove.Game.Runtime.Tests.Services
{
    /// <summary>The device services as content sets them up: levels, bands, addresses, and the scene object on the desktop and a phone.</summary>
    public sealed class ServicesContentTests
    {
        [Fact]
        public void Every_quality_named_anywhere_is_a_level_and_the_bands_rise()
        {
            var names = GraphicsLevels.Levels().Select(level => level.name).ToArray();
            // The comparison is by order as well as by name, from lowest to highest.
            Assert.Equal(new[] { "Low", "Medium", "High" }, names);
            Assert.Contains(GraphicsLevels.Fallback.qualityName, names);

            var bands = AutomaticGraphicsTable.Bands();
            // Bands refer to levels by name only, so renaming a level without its bands is caught
            // here, not by the compiler.
            Assert.Contains(bands.valueForLowestInput.quality.qualityName, names);
            Assert.All(bands.valuesForHigherInput, point => Assert.Contains(point.output.quality.qualityName, names));
            var thresholds = bands.valuesForHigherInput.Select(point => point.minimumInput).ToArray();
            // The thresholds are compared with a sorted copy of themselves: 1, 3, 2 would fail,
            // while equal neighbours would pass.
            Assert.Equal(thresholds.Order(), thresholds);

            // The fallback draws the picture the window always drew, so nothing looks different until a choice is made.
            var high = GraphicsLevels.Levels().Single(level => level.name == GraphicsLevels.Fallback.qualityName);
            Assert.Equal((4, 1f, true, 1f), (high.antiAliasing, high.renderScale, high.postProcessing, high.particleDensity));
        }

        [Fact]
        public void The_addresses_are_web_addresses_the_engine_opens()
        {
            foreach (string address in new[]
            {
                ServicesSettings.WebsiteUrl, ServicesSettings.PrivacyPolicyUrl, ServicesSettings.ShareTermsUrl, ServicesSettings.AnalyticsPrivacyUrl,
            })
            {
                // Only the form is checked, an absolute https address, and nothing is fetched. The
                // address is passed as the message so that a failure names the one at fault.
                Assert.True(Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps, address);
            }
        }

        [Fact]
        public void Each_network_button_finds_its_own_page_and_the_page_opens_in_a_browser()
        {
            var pages = SocialPages.All();

            // The dialog's buttons name a network; the page is found at that network's place in the list.
            Assert.Equal(Enum.GetNames<SocialNetwork>(), pages.Select(page => page.name));
            // The address in the app's own scheme is not looked at; the browser address has to be
            // https for each page.
            Assert.All(pages, page => Assert.True(Uri.TryCreate(page.browserUri, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps, page.browserUri));
        }

        [Theory]
        [InlineData(RuntimePlatform.LinuxPlayer, Automatic.NotTriggerable)]
        [InlineData(RuntimePlatform.Android, Automatic.Triggerable)]
        public void On_the_desktop_the_services_start_locally_and_the_measurement_waits_only_on_a_phone(RuntimePlatform platform, Automatic measurement)
        {
            using var world = new TestWorld();
            // The platform is faked before Build, so the services are set up and started under it.
            world.FakePlatform(platform);
            var services = ServicesSetup.Build();
            world.StepFrames(2);

            Assert.IsType<LocalOnlineServices>(OnlineServices.current);
            Assert.Equal(ServicesSettings.AnalyticsPrivacyUrl, OnlineServices.current.analytics.privacyUrl);
            Assert.Equal(OstrelAnalytics.InitializationState.Initialized, services.analytics.initState);
            // The task is not awaited: after two frames it must already have finished.
            Assert.True(services.initializer.EnsureAllInitialized().IsCompletedSuccessfully);
            // This is the only expectation that differs between the rows. On Android the
            // measurement can still be triggered, on the desktop it cannot.
            Assert.Equal(measurement, services.automaticGraphics.state);
            // The quality is High on both platforms, even where a measurement is still open.
            Assert.Equal("High", GraphicsFacade.CurrentQualityName());
            Assert.Equal(ServicesSettings.AndroidId, services.external.androidId);
        }

        [Fact]
        public void A_first_completion_names_its_level_in_the_event()
        {
            var completed = new LevelCompletedEvent("7");
            // The debug text is the event's name followed by each parameter as name=value. The
            // level id stays a string, which ids such as "b1" need.
            Assert.Equal("levelCompleted, levelId=7", completed.DebugOutput());
            Assert.Equal(CustomEvents.LevelCompleted, completed.eventName);
            Assert.Equal("7", completed.parameters[LevelCompletedEvent.LevelIdParameter]);
        }
    }
}
