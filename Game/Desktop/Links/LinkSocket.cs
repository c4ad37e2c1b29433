using System;
using System.IO;
using System.Text;
using Pellgrove.Engine;

namespace Pellgrove.Game.Desktop.Links
{
    /// <summary>
    /// Where a running game listens for links from later starts: a Unix domain socket in the user's runtime folder
    /// ($XDG_RUNTIME_DIR, which only the user may enter), else in the game's cache folder, made for the user alone.
    /// </summary>
    internal static class LinkSocket
    {
        public const string FileName = "wispen-links.sock";

        /// <summary>The most bytes a link may have on the wire; links are a few hundred characters.</summary>
        public const int MaxLinkBytes = 8192;

        /// <summary>The running game's answers to a link it was offered.</summary>
        public const string Taken = "ok";
        public const string Refused = "refused";

        /// <summary>The longest path a Unix socket address holds (108 bytes with its terminating zero).</summary>
        private const int MaxPathBytes = 107;

        private const UnixFileMode OthersWrite = UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

        /// <summary>The socket's path, or null with the reason when there is no folder of the user's own to put it in.</summary>
        [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
        public static string? PathOrNull(out string? problem) =>
            PathOrNull(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"), Paths.temporaryCachePath, out problem);

        /// <summary>
        /// In the runtime folder unless others may write to it (they could put a socket of their own where the game
        /// looks for its own), else in the game's cache folder, which is kept the user's alone.
        /// </summary>
        [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
        internal static string? PathOrNull(string? runtimeFolder, string cacheFolder, out string? problem)
        {
            problem = null;
            string folder;
            if (!string.IsNullOrEmpty(runtimeFolder) && System.IO.Path.IsPathRooted(runtimeFolder) && Directory.Exists(runtimeFolder)
                && (File.GetUnixFileMode(runtimeFolder) & OthersWrite) == 0)
            {
                folder = runtimeFolder;
            }
            else
            {
                folder = cacheFolder;
                try
                {
                    Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
                    var mode = File.GetUnixFileMode(folder);
                    if ((mode & OthersWrite) != 0)
                    {
                        File.SetUnixFileMode(folder, mode & ~OthersWrite);
                    }
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    problem = "the folder " + folder + " cannot be made the user's alone (" + e.Message + ")";
                    return null;
                }
            }

            string path = System.IO.Path.Combine(folder, FileName);
            if (Encoding.UTF8.GetByteCount(path) > MaxPathBytes)
            {
                problem = "the path " + path + " is too long for a socket";
                return null;
            }

            return path;
        }
    }
}
