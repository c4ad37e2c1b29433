/*
 * Runs both ends of the link hand-over in one process: a LinkServer listens on a socket file while
 * LinkClient offers it a link, and the client's answer is compared with what the server delivered.
 * A second test checks which folder LinkSocket picks for that file, given folders with chosen
 * permission bits. Both return at once on Windows, since they rest on Unix file modes and socket
 * paths.
 */
using System;
using System.Collections.Concurrent;
using System.IO;
using Pellgrove.Game.Desktop.Links;
using Xunit;

namespace Pellgrove.Game.Desktop.Tests
{
    /// <summary>The two ends of the link hand-over in one process: what a later start is told about its link.</summary>
    public class LinkHandOverTests
    {
        [Theory]
        [InlineData(40, true)]
        [InlineData(LinkSocket.MaxLinkBytes + 1, false)]
        public void A_later_start_hears_whether_the_running_game_took_its_link(int length, bool taken)
        {
            if (OperatingSystem.IsWindows())
            {
                return;
            }

            using var run = new GameRun();
            string path = Path.Combine(run.RuntimeDir, LinkSocket.FileName);
            var received = new BlockingCollection<string>();
            using var server = LinkServer.Start(path, out string? problem) ?? throw new InvalidOperationException(problem);
            server.DeliverTo(received.Add);
            // The prefix has 16 characters, so a length of 40 adds 24 letters. With ASCII
            // throughout, characters equal bytes, and the second case is one byte over the limit.
            string link = "wispen2://level/" + new string('A', length - "wispen2://level/".Length);

            Assert.Equal(taken ? HandOver.Taken : HandOver.Refused, LinkClient.Offer(path, link));

            // TryTake returns as soon as a link arrives, so the 5 seconds are spent in full only
            // on failure; the refused case waits out its 0.3 seconds to show that nothing came.
            bool delivered = received.TryTake(out string? got, TimeSpan.FromSeconds(taken ? 5 : 0.3));
            Assert.Equal(taken, delivered);
            if (delivered)
            {
                Assert.Equal(link, got);
            }
        }

        [Theory]
        [InlineData("700", null, true)]
        [InlineData("777", null, false)]
        [InlineData(null, "775", false)]
        [InlineData(null, null, false)]
        public void The_socket_goes_where_only_the_user_may_write(string? runtimeMode, string? cacheMode, bool inRuntime)
        {
            if (OperatingSystem.IsWindows())
            {
                return;
            }

            using var run = new GameRun();
            string? runtime = runtimeMode is null ? null : Folder(run.Root, "run", runtimeMode);
            string cache = cacheMode is null ? Path.Combine(run.Root, "cache") : Folder(run.Root, "cache", cacheMode);

            string? path = LinkSocket.PathOrNull(runtime, cache, out string? problem);

            Assert.Null(problem);
            Assert.Equal(Path.Combine(inRuntime ? runtime! : cache, LinkSocket.FileName), path);
            if (!inRuntime)
            {
                // GetUnixFileMode throws for a missing folder, so the cache must exist by now even
                // where the test made none; a cache made as 775 must have lost its group write
                // bit.
                Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(cache) & (UnixFileMode.GroupWrite | UnixFileMode.OtherWrite));
            }
        }

        [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
        private static string Folder(string root, string name, string octalMode)
        {
            string folder = Path.Combine(root, name);
            Directory.CreateDirectory(folder);
            // Set after creation, because the umask can strip bits from a new folder's mode; "775"
            // is read as octal.
            File.SetUnixFileMode(folder, (UnixFileMode)Convert.ToInt32(octalMode, 8));
            return folder;
        }
    }
}
