/*
 * Checks Preferences: typed values held in memory, read from a JSON file in the config folder and
 * written back by Save or SaveIfLoaded. Each test opens a TempFolder before it touches
 * Preferences, because that redirect decides which file is used. Reload drops the values in memory
 * and reads the file again, which is how the tests tell saved values from unsaved ones. The later
 * tests put a damaged or unreadable file in place first and use LogCapture to count the warnings.
 */
using System.IO;
using System.Linq;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests
{
    public class PreferencesTests
    {
        /// <summary>
        /// Builds the expected path from the root by hand, so the tests also notice if the file
        /// lands anywhere else.
        /// </summary>
        private static string FilePath(TempFolder folder) => Path.Combine(folder.Root, "config", Preferences.FileName);

        [Fact]
        public void ValuesAreKeptByKeyAndKind()
        {
            using var folder = new TempFolder();
            Assert.False(Preferences.HasKey("volume"));
            Assert.Equal(7, Preferences.GetInt("volume", 7));
            Assert.Equal("", Preferences.GetString("name"));

            Preferences.SetInt("volume", 3);
            Preferences.SetFloat("speed", 1.25f);
            Preferences.SetString("name", "Ada");
            Assert.True(Preferences.HasKey("volume"));
            Assert.Equal(3, Preferences.GetInt("volume"));
            Assert.Equal(1.25f, Preferences.GetFloat("speed"));
            Assert.Equal("Ada", Preferences.GetString("name", "x"));

            // A key holds one kind; asking for another kind gives the default.
            Assert.Equal(-1, Preferences.GetInt("name", -1));
            // Setting another kind replaces the old value: the int 3 is gone, and GetInt falls
            // back to its default of 0.
            Preferences.SetString("volume", "loud");
            Assert.Equal(0, Preferences.GetInt("volume"));
            Assert.Equal("loud", Preferences.GetString("volume"));

            Preferences.DeleteKey("volume");
            Assert.False(Preferences.HasKey("volume"));
            Preferences.DeleteAll();
            Assert.False(Preferences.HasKey("speed"));
            Assert.False(Preferences.HasKey("name"));
        }

        [Fact]
        public void SavedValuesComeBackFromTheFile()
        {
            using var folder = new TempFolder();
            Preferences.SetInt("ostrel_audio_music_enabled", 1);
            Preferences.SetFloat("ratio", 0.1f);
            Preferences.SetString("ostrel_language", "ไทย \"quoted\"");
            // Setters change only the values in memory; no file exists until Save.
            Assert.False(File.Exists(FilePath(folder)));
            Preferences.Save();
            Assert.True(File.Exists(FilePath(folder)));
            // No temporary file may be left beside the saved one.
            Assert.DoesNotContain(Directory.GetFiles(Path.GetDirectoryName(FilePath(folder))!), f => f.EndsWith(".tmp"));

            // Set after the Save, so Reload must throw it away.
            Preferences.SetInt("unsaved", 5);
            Preferences.Reload();

            Assert.Equal(1, Preferences.GetInt("ostrel_audio_music_enabled"));
            Assert.Equal(0.1f, Preferences.GetFloat("ratio"));
            Assert.Equal("ไทย \"quoted\"", Preferences.GetString("ostrel_language"));
            Assert.False(Preferences.HasKey("unsaved"));

            Preferences.DeleteKey("ratio");
            // A deletion needs a Save like any other change, or Reload would bring the key back.
            Preferences.Save();
            Preferences.Reload();
            Assert.False(Preferences.HasKey("ratio"));
            Assert.True(Preferences.HasKey("ostrel_language"));
        }

        [Fact]
        public void TheQuitHookSavesTheChanges()
        {
            // Application.RaiseQuitting ends with this call; raising the shared event here would reach other tests' handlers.
            using var folder = new TempFolder();
            Preferences.SetInt("ostrel_frame_rate_manual", 30);
            Preferences.SaveIfLoaded();
            // Reload discards what is in memory, so the 30 below can only come from the file that
            // SaveIfLoaded wrote.
            Preferences.Reload();
            Assert.Equal(30, Preferences.GetInt("ostrel_frame_rate_manual"));
        }

        /// <summary>
        /// Four kinds of damage: malformed JSON, valid JSON that is not an object, a string where
        /// an int belongs, and an empty file.
        /// </summary>
        [Theory]
        [InlineData("{not json")]
        [InlineData("[1,2,3]")]
        [InlineData("{\"ints\":{\"a\":\"text\"}}")]
        [InlineData("")]
        public void ACorruptFileStartsEmptyWithAWarningAndIsKeptAside(string content)
        {
            using var folder = new TempFolder();
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath(folder))!);
            File.WriteAllText(FilePath(folder), content);
            // Capturing starts before the first Preferences call, because that call loads the file
            // and gives the warning.
            using var log = new LogCapture();

            Assert.False(Preferences.HasKey("a"));
            var warning = Assert.Single(log.Warnings);
            Assert.Contains("preferences", warning);
            // Exactly one copy is kept, with the damaged content unchanged, so nothing the player
            // had is lost.
            string kept = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(FilePath(folder))!, Preferences.FileName + ".corrupt-*"));
            Assert.Equal(content, File.ReadAllText(kept));

            // After the damaged file is set aside, saving must work again as usual.
            Preferences.SetInt("a", 2);
            Preferences.Save();
            Preferences.Reload();
            Assert.Equal(2, Preferences.GetInt("a"));
        }

        [Fact]
        public void EachCorruptFileIsKeptAsideUnderANameOfItsOwn()
        {
            using var folder = new TempFolder();
            string folderPath = Path.GetDirectoryName(FilePath(folder))!;
            Directory.CreateDirectory(folderPath);
            using var log = new LogCapture();
            // The three files follow each other within moments, so names taken from a coarse clock
            // alone could collide and one copy would replace another.
            foreach (string content in new[] { "{first", "{second", "{third" })
            {
                File.WriteAllText(FilePath(folder), content);
                Preferences.Reload();
                Assert.False(Preferences.HasKey("a"));
            }

            var kept = Directory.GetFiles(folderPath, Preferences.FileName + ".corrupt-*");
            // GetFiles promises no order, so the contents are sorted before they are compared.
            Assert.Equal(new[] { "{first", "{second", "{third" }, kept.Select(File.ReadAllText).OrderBy(t => t, System.StringComparer.Ordinal));
        }

        [Fact]
        public void AFileThatCannotBeReadIsLeftAloneWithOneWarningAndNeverSavedOver()
        {
            using var folder = new TempFolder();
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath(folder))!);
            File.WriteAllText(FilePath(folder), "{\"ints\":{\"volume\":4}}");
            // The content is valid and only reading it is denied, so this must not be treated like
            // a corrupt file.
            using var denied = FileSystem.Use(new DeniedFileSystem().Deny(FilePath(folder), DeniedAccess.Reading));
            using var log = new LogCapture();

            Assert.Equal(0, Preferences.GetInt("volume"));
            Assert.Contains("could not be read", Assert.Single(log.Warnings));
            Preferences.SetInt("volume", 9);
            // Memory holds only the 9 and knows nothing of the 4 on disk. Writing now would
            // destroy values that were never read, so Save must leave the file as it is.
            Preferences.Save();

            Assert.Equal("{\"ints\":{\"volume\":4}}", File.ReadAllText(FilePath(folder)));
            // A single file in the folder means that no ".corrupt-" copy and no temporary file
            // were made.
            Assert.Single(Directory.GetFiles(Path.GetDirectoryName(FilePath(folder))!));
        }

        [Fact]
        public void SeparateFoldersHaveSeparatePreferences()
        {
            using (var first = new TempFolder())
            {
                Preferences.SetInt("k", 1);
                using (var second = new TempFolder())
                {
                    // The inner redirect leads to another folder, so the 1 set under the first
                    // must not be visible here.
                    Assert.False(Preferences.HasKey("k"));
                }

                // Disposing the inner folder brings the outer redirect back. The test never calls
                // Save, yet the value must still be there after the switch.
                Assert.Equal(1, Preferences.GetInt("k"));
            }
        }
    }
}
