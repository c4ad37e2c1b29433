/*
 * Checks where Paths puts the data, cache and config folders: under a redirected root, or by the
 * XDG variables and the home folder. TempFolder sets the redirect for a test and ends it on
 * dispose. FromEnvironment takes its inputs as arguments, so those tests need neither a redirect
 * nor real environment variables.
 */
using System.IO;
using System.Threading.Tasks;
using Xunit;

namespace Pellgrove.Engine.Tests
{
    public class PathsTests
    {
        [Fact]
        public async Task RedirectPlacesTheThreeFoldersUnderTheRootAndFlowsIntoTasks()
        {
            using var folder = new TempFolder();
            Assert.Equal(Path.Combine(folder.Root, "data"), Paths.persistentDataPath);
            Assert.Equal(Path.Combine(folder.Root, "cache"), Paths.temporaryCachePath);
            Assert.Equal(Path.Combine(folder.Root, "config"), Paths.configPath);
            // Asking for a folder leaves no trace; only a write makes it.
            Assert.False(Directory.Exists(Paths.persistentDataPath));
            Assert.False(Directory.Exists(Paths.configPath));

            // The lambda runs on a pool thread, so the redirect must follow the execution context
            // and not the thread.
            string fromTask = await Task.Run(() => Paths.persistentDataPath);
            Assert.Equal(Path.Combine(folder.Root, "data"), fromTask);
        }

        [Fact]
        public void WithoutARedirectATestCannotReachThePlayersFolders()
        {
            // No TempFolder is opened here, and the test fails if a redirect is in force.
            Assert.False(Paths.isRedirected);
            var refused = Assert.Throws<System.InvalidOperationException>(() => Paths.configPath);
            Assert.Contains("off limits", refused.Message);
        }

        [Theory]
        [InlineData("/srv/data", "/srv/data/wispen")]
        [InlineData(null, "/home/ada/.local/share/wispen")]
        [InlineData("", "/home/ada/.local/share/wispen")]
        [InlineData("relative/data", "/home/ada/.local/share/wispen")] // relative values are ignored
        public void XdgVariablesWinOverTheHomeDefaults(string? xdg, string expected)
        {
            Assert.Equal(expected, Paths.FromEnvironment(xdg, "XDG_DATA_HOME", "/home/ada", Paths.DataHomeRelative));
        }

        [Fact]
        public void WithoutAHomeTheFoldersAreRefusedRatherThanGuessed()
        {
            // An empty home and a relative one ("home") are both refused, since neither gives an
            // absolute folder.
            Assert.Throws<System.InvalidOperationException>(() => Paths.FromEnvironment(null, "XDG_CONFIG_HOME", "", Paths.ConfigHomeRelative));
            Assert.Throws<System.InvalidOperationException>(() => Paths.FromEnvironment(null, "XDG_CONFIG_HOME", "home", Paths.ConfigHomeRelative));
        }
    }
}
