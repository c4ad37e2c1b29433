/*
 * Drives the process-wide debug switches through the preference string that stores them, and
 * checks what is cached, run and written back. Each test runs in both kinds of build: expected
 * values branch on BuildSymbols.OstrelDebug, and without that symbol the switches stay off and the
 * stored text stays untouched. The cache is static, so it is reset before and after each test.
 */
using System;
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Debugging.Symbols;
using Pellgrove.Ostrel.Runtime.Debugging.Toggles;
using Pellgrove.Ostrel.Runtime.Tests.Support;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Debugging
{
    [Collection(LoggerCollection.Name)]
    public sealed class DebugTogglesTests : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the folders are redirected by the
        /// time the switches are reset.
        /// </summary>
        private readonly RedirectedFolders folders = new();

        public DebugTogglesTests() => DebugToggles.ResetForTests();

        public void Dispose()
        {
            // Reset while the folders are still redirected, the reverse of the set-up order.
            DebugToggles.ResetForTests();
            folders.Dispose();
        }

        [Fact]
        public void Switches_follow_the_stored_names_only_in_a_debug_build()
        {
            Preferences.SetString(DebugToggles.PreferencesKey, "DisableThemes,EditLevels");

            DebugToggles.PopulateCacheFromPrefs();

            var enabled = Enum.GetValues<DebugToggle>().Where(DebugToggles.IsEnabled).ToArray();
            Assert.Equal(
                BuildSymbols.OstrelDebug ? new[] { DebugToggle.DisableThemes, DebugToggle.EditLevels } : Array.Empty<DebugToggle>(),
                enabled);
        }

        [Fact]
        public void Conditional_execution_and_setting_run_only_in_a_debug_build()
        {
            DebugToggles.PopulateCacheFromPrefs();
            string ran = string.Empty;

            DebugToggles.SetToggleEnabled(DebugToggle.FpsCounter, true);
            // The callback runs because FpsCounter was just enabled; CompleteLevels is off, so the
            // next call takes its else branch, giving "on+else".
            DebugToggles.ExecuteConditionally(DebugToggle.FpsCounter, () => ran += "on");
            DebugToggles.ExecuteConditionally(DebugToggle.CompleteLevels, () => ran += "wrong", () => ran += "+else");

            Assert.Equal(BuildSymbols.OstrelDebug ? "on+else" : string.Empty, ran);
            Assert.Equal(BuildSymbols.OstrelDebug ? "FpsCounter" : string.Empty, Preferences.GetString(DebugToggles.PreferencesKey));
        }

        [Fact]
        public void Only_a_debug_build_reads_or_writes_the_stored_switches()
        {
            Preferences.SetString(DebugToggles.PreferencesKey, "FpsCounter");

            // No populate call comes first: in a debug build CachedToggles loads the stored names
            // itself.
            bool[] flags = DebugToggles.CachedToggles().CachedFlags;
            Assert.Equal(BuildSymbols.OstrelDebug, flags[(int)DebugToggle.FpsCounter]);
            Assert.Equal(BuildSymbols.OstrelDebug ? 1 : 0, flags.Count(set => set));

            // In a debug build the returned array is the live cache, so this direct write reaches
            // the preferences on the next WriteCacheToPreferences.
            flags[(int)DebugToggle.EditLevels] = true;
            DebugToggles.WriteCacheToPreferences();
            Assert.Equal(
                BuildSymbols.OstrelDebug ? "FpsCounter,EditLevels" : "FpsCounter",
                Preferences.GetString(DebugToggles.PreferencesKey));

            DebugToggles.ClearCacheAndPrefs();
            Assert.DoesNotContain(true, DebugToggles.CachedToggles().CachedFlags);
            Assert.Equal(BuildSymbols.OstrelDebug ? string.Empty : "FpsCounter", Preferences.GetString(DebugToggles.PreferencesKey));
        }

        [Fact]
        public void The_framework_symbols_are_listed_debug_mode_first()
        {
            Assert.Equal(
                new[] { "OSTREL_DEBUG", "OSTREL_ADS", "OSTREL_CLOUD", DefineSymbol.AnalyticsEventLogs },
                DefineSymbol.AllOstrelSymbols.Select(s => s.symbolName));
            Assert.Equal("Debug mode", DefineSymbol.AllOstrelSymbols[0].displayName);
        }
    }
}
