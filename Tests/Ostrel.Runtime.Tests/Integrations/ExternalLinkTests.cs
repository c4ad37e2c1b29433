/*
 * Drives the link component and the tracking notice inside a TestWorld and checks what reaches the
 * engine's URL opener or scene loader. The link tests start capturing addresses before they act
 * and announce an expected refusal before the call that causes it. They compare the whole captured
 * list, so an extra or reordered opening fails the test as surely as a missing one.
 */
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Integrations.Links;
using Pellgrove.Ostrel.Runtime.Integrations.Privacy;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Integrations
{
    public sealed class ExternalLinkTests
    {
        [Fact]
        public void Addresses_from_the_settings_open_in_the_browser_and_only_web_addresses_open()
        {
            using var world = new TestWorld();
            var opened = world.CaptureOpenedUrls();
            var external = new SceneObject("External").AddComponent<External>();
            external.websiteUrl = "  https://wispen.example/  ";
            // This is not a web address, so it must leave a warning and no captured entry, while
            // the links opened before and after it still go through.
            external.privacyPolicyUrl = "javascript:alert(1)";
            external.shareTermsUrl = "https://wispen.example/terms";
            world.ExpectLog(LogLevel.Warning, "Refused to open \"javascript:alert(1)\"");

            external.OpenWebsite();
            external.OpenPellgrovePrivacyPolicy();
            external.OpenShareTerms();

            Assert.Equal(new[] { "https://wispen.example/", "https://wispen.example/terms" }, opened);
        }

        [Theory]
        [InlineData(RuntimePlatform.LinuxPlayer, "https://play.google.com/store/apps/details?id=com.pellgrove.wispen")]
        [InlineData(RuntimePlatform.Android, null)]
        public void The_store_page_is_the_store_app_on_the_phone_and_its_web_page_elsewhere(RuntimePlatform platform, string? opens)
        {
            using var world = new TestWorld();
            world.FakePlatform(platform);
            var opened = world.CaptureOpenedUrls();
            var external = new SceneObject("External").AddComponent<External>();
            // The padding must not reach the address: both expected store links carry the id
            // without its spaces.
            external.androidId = " com.pellgrove.wispen ";
            if (opens is null)
            {
                // The phone's store app takes this address; the desktop's opener, standing in here, refuses it.
                world.ExpectLog(LogLevel.Warning, "Refused to open \"market://details?id=com.pellgrove.wispen\"");
            }

            external.OpenStorePage();

            Assert.Equal(opens is null ? new string[0] : new[] { opens }, opened);
        }

        [Fact]
        public void The_tracking_notice_loads_the_next_scene_once()
        {
            using var world = new TestWorld();
            int built = 0;
            SceneManager.Register("Next", () => built++);
            var notice = new SceneObject("Notice").AddComponent<AttNotice>();
            notice.nextSceneName = "Next";

            // Both triggers come before any frame runs, so the second arrives while the first load
            // may still be pending. The scene's builder raises the counter, which must stand at 1
            // after three frames.
            notice.Trigger();
            notice.Trigger();
            world.StepFrames(3);

            Assert.Equal(1, built);
        }
    }
}
