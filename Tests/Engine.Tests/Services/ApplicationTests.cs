/*
 * Checks the application-wide services: opening addresses, detecting the language, quitting, the
 * clipboard, and platform and frame rate settings. The address tests replace the launcher with a
 * list and capture the log, so nothing is really opened. Much of this state is static and may have
 * been set by a host, so the quit and clipboard checks first look whether a handler or provider is
 * installed. Overrides are undone by disposing of the object that made them.
 */
using System.Collections.Generic;
using System.Globalization;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests
{
    public class ApplicationTests
    {
        /// <summary>
        /// Covers schemes other than web and mail, a plain path, text shaped like a command-line
        /// option, a host name without a scheme and a web scheme without a host.
        /// </summary>
        [Theory]
        [InlineData("file:///etc/passwd")]
        [InlineData("javascript:alert(1)")]
        [InlineData("ftp://example.com/x")]
        [InlineData("/usr/bin/xterm")]
        [InlineData("--help")]
        [InlineData("example.com")]
        [InlineData("")]
        [InlineData("http://")]
        public void OnlyWebAndMailAddressesAreOpened(string url)
        {
            var launched = new List<string>();
            using var log = new LogCapture();
            // The launcher is replaced only inside this block. Disposing of the override ends it,
            // so later tests do not write into this list.
            using (Application.OverrideUrlLauncher(launched.Add))
            {
                Application.OpenURL(url);
            }

            Assert.Empty(launched);
            // Assert.Single fails unless there is exactly one warning and returns it, so a refusal
            // must be reported once and not silently dropped.
            Assert.Contains("Refused to open", Assert.Single(log.Warnings));
        }

        /// <summary>
        /// The launcher receives the escaped form: a space becomes %20, while the fragment with its
        /// letter case, dash and underscore passes through unchanged.
        /// </summary>
        [Theory]
        [InlineData("https://example.com/level/#AbC-_9", "https://example.com/level/#AbC-_9")]
        [InlineData("http://example.com/a b", "http://example.com/a%20b")]
        [InlineData("mailto:team@example.com", "mailto:team@example.com")]
        public void AcceptedAddressesArePassedOnEscaped(string url, string expected)
        {
            var launched = new List<string>();
            using var log = new LogCapture();
            using (Application.OverrideUrlLauncher(launched.Add))
            {
                Application.OpenURL(url);
            }

            Assert.Equal(new[] { expected }, launched);
            Assert.Empty(log.Warnings);
        }

        /// <summary>
        /// For most languages the region makes no difference, so "de-AT" is simply German. Chinese
        /// is the exception: a region such as CN or TW, or a script such as Hans or Hant, decides
        /// between simplified and traditional, and plain "zh" stays general.
        /// </summary>
        [Theory]
        [InlineData("en-US", SystemLanguage.English)]
        [InlineData("de-AT", SystemLanguage.German)]
        [InlineData("fr", SystemLanguage.French)]
        [InlineData("es-MX", SystemLanguage.Spanish)]
        [InlineData("pt-BR", SystemLanguage.Portuguese)]
        [InlineData("it-IT", SystemLanguage.Italian)]
        [InlineData("ru-RU", SystemLanguage.Russian)]
        [InlineData("th-TH", SystemLanguage.Thai)]
        [InlineData("id-ID", SystemLanguage.Indonesian)]
        [InlineData("ja-JP", SystemLanguage.Japanese)]
        [InlineData("ko-KR", SystemLanguage.Korean)]
        [InlineData("zh", SystemLanguage.Chinese)]
        [InlineData("zh-CN", SystemLanguage.ChineseSimplified)]
        [InlineData("zh-Hans", SystemLanguage.ChineseSimplified)]
        [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
        [InlineData("zh-Hant-HK", SystemLanguage.ChineseTraditional)]
        [InlineData("nl-NL", SystemLanguage.Dutch)]
        [InlineData("nb-NO", SystemLanguage.Norwegian)]
        [InlineData("", SystemLanguage.Unknown)]
        public void SystemLanguageFollowsTheCulture(string culture, SystemLanguage expected)
        {
            Assert.Equal(expected, Application.LanguageOf(CultureInfo.GetCultureInfo(culture)));
        }

        [Fact]
        public void QuitWithoutAHostOnlyWarns()
        {
            // Runs only when nothing else installed a handler; the field is the host's.
            if (Application.quitHandler is not null)
            {
                return;
            }

            using var log = new LogCapture();
            Application.Quit();
            // Returning from Quit at all is part of the check: without a handler the process keeps
            // running and one warning is logged.
            Assert.Contains("no host", Assert.Single(log.Warnings));
        }

        [Fact]
        public void ClipboardFallsBackToMemoryAndVersionIsPlain()
        {
            // With no provider the text is held in memory and must read back unchanged. If a host
            // has installed one, the round trip is skipped so that its clipboard is left alone.
            if (Application.clipboardProvider is null)
            {
                Application.clipboard = "wispen2://level/CODE";
                Assert.Equal("wispen2://level/CODE", Application.clipboard);
            }

            Assert.Equal("Wispen", Application.productName);
            // In semantic versioning a plus sign introduces build metadata, which must not appear
            // in the version reported here.
            Assert.DoesNotContain("+", Application.version);
            Assert.Equal(RuntimePlatform.LinuxPlayer, Application.platform);
        }

        [Fact]
        public void A_faked_phone_lasts_as_long_as_its_test_world_and_the_frame_rate_target_belongs_to_each_world()
        {
            using (var phone = new TestWorld())
            {
                phone.FakePlatform(RuntimePlatform.Android);
                Assert.Equal(RuntimePlatform.Android, Application.platform);
                Application.targetFrameRate = 30;

                // The inner world starts with its own value of -1 instead of inheriting 30. Once
                // it is disposed of, the static property reads the outer world's 30 again, so the
                // value follows whichever world is current.
                using (var other = new TestWorld())
                {
                    Assert.Equal(-1, Application.targetFrameRate);
                }

                Assert.Equal(30, Application.targetFrameRate);
                Assert.Equal(30, phone.world.targetFrameRate);
            }

            // Disposing of the world also removes the faked platform, so tests that run later see
            // the real one.
            Assert.Equal(RuntimePlatform.LinuxPlayer, Application.platform);
        }
    }
}
