/*
 * Checks the typed preference calls against a real file in a temporary folder. The constructor
 * redirects the engine's paths there and Dispose undoes it; xUnit creates an instance per test
 * case, so no case sees another's keys. The last argument of the set and delete calls decides
 * whether the change is also written to disk.
 */
using System;
using System.IO;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Persistence;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Persistence
{
    public sealed class OstrelPrefsTests : IDisposable
    {
        private readonly string root = Path.Combine(Path.GetTempPath(), "ostrel-prefs-" + Guid.NewGuid().ToString("N"));
        private readonly IDisposable redirect;

        public OstrelPrefsTests()
        {
            Directory.CreateDirectory(root);
            redirect = Paths.Redirect(root);
        }

        public void Dispose()
        {
            // The redirect ends before the folder is deleted, so the paths never point at a
            // missing folder.
            redirect.Dispose();
            Directory.Delete(root, recursive: true);
        }

        /// <summary>
        /// Evaluated on each use, because configPath depends on the redirect in force.
        /// </summary>
        private static string PrefsFile => Path.Combine(Paths.configPath, Preferences.FileName);

        /// <summary>
        /// Booleans are stored as integers, and a stored value other than 1 reads as false. Each
        /// row's default is the opposite of the expected result, so falling back to it would fail.
        /// </summary>
        [Theory]
        [InlineData(1, false, true)]
        [InlineData(0, true, false)]
        [InlineData(2, true, false)]
        [InlineData(-1, true, false)]
        public void BoolReadsTrueOnlyForOne(int stored, bool defaultValue, bool expected)
        {
            OstrelPrefs.SetInt("k", stored, false);
            Assert.Equal(expected, OstrelPrefs.GetBool("k", defaultValue));
        }

        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void AbsentKeysGiveTheDefault(bool defaultValue)
        {
            Assert.Equal(defaultValue, OstrelPrefs.GetBool("absent", defaultValue));
            Assert.Equal(7, OstrelPrefs.GetInt("absent", 7));
            Assert.Equal("", OstrelPrefs.GetString("absent", ""));
            Assert.Equal("d", OstrelPrefs.GetStringWithoutLogging("absent", "d"));
            Assert.False(OstrelPrefs.HasKey("absent"));
        }

        /// <summary>
        /// The key holds a value, so the default would not be needed; the exception shows that it
        /// is checked before the lookup. An empty string is accepted.
        /// </summary>
        [Fact]
        public void NullStringDefaultIsRefusedBeforeReading()
        {
            OstrelPrefs.SetString("s", "stored", false);
            var error = Assert.Throws<ArgumentException>(() => OstrelPrefs.GetString("s", null!));
            Assert.Contains("returns an empty string", error.Message);
            Assert.Throws<ArgumentException>(() => OstrelPrefs.ValidateStringDefault(null!));
            OstrelPrefs.ValidateStringDefault("");
        }

        [Fact]
        public void WritesAreVisibleAtOnceAndReachDiskOnlyWhenAsked()
        {
            OstrelPrefs.SetBool("b", true, false);
            OstrelPrefs.SetString("s", "x", false);
            Assert.True(OstrelPrefs.GetBool("b", false));
            Assert.Equal("x", OstrelPrefs.GetString("s", ""));
            Assert.False(File.Exists(PrefsFile));

            // One saving call writes everything pending, which is why "b", set earlier without
            // saving, is in the file too.
            OstrelPrefs.SetInt("i", 3, true);
            string saved = File.ReadAllText(PrefsFile);
            Assert.Contains("\"b\"", saved);
            Assert.Contains("\"i\"", saved);

            // An unsaved delete hides the key in memory while the file still holds it, until the
            // next save.
            OstrelPrefs.Delete("b", false);
            Assert.False(OstrelPrefs.HasKey("b"));
            Assert.Contains("\"b\"", File.ReadAllText(PrefsFile));

            OstrelPrefs.DeleteAll(true);
            Assert.False(OstrelPrefs.HasKey("i"));
            Assert.DoesNotContain("\"i\"", File.ReadAllText(PrefsFile));
        }
    }
}
