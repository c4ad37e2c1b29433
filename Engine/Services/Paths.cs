using System;
using System.IO;
using System.Threading;

namespace Pellgrove.Engine
{
    /// <summary>
    /// The game's folders, after the XDG base directories: saves in $XDG_DATA_HOME/wispen (default
    /// ~/.local/share/wispen), preferences in $XDG_CONFIG_HOME/wispen (~/.config/wispen), temporary files in
    /// $XDG_CACHE_HOME/wispen (~/.cache/wispen). Never the working directory or /tmp. Asking for a folder
    /// does not create it: whoever writes a file creates its folder then, so a run that saves nothing
    /// leaves no trace.
    /// </summary>
    public static class Paths
    {
        public const string AppFolderName = "wispen";

        internal const string DataHomeRelative = ".local/share";
        internal const string CacheHomeRelative = ".cache";
        internal const string ConfigHomeRelative = ".config";

        private static readonly AsyncLocal<string?> redirectRoot = new();

        private static volatile bool playerFoldersForbidden;

        public static string persistentDataPath => Resolve("data", "XDG_DATA_HOME", DataHomeRelative);

        public static string temporaryCachePath => Resolve("cache", "XDG_CACHE_HOME", CacheHomeRelative);

        public static string configPath => Resolve("config", "XDG_CONFIG_HOME", ConfigHomeRelative);

        /// <summary>Whether this execution context uses redirected folders.</summary>
        public static bool isRedirected => redirectRoot.Value is not null;

        /// <summary>
        /// From now on, in this process, asking for a folder without a redirect is an error: test
        /// assemblies call it first, so that no test can read or write the player's real files.
        /// </summary>
        public static void ForbidPlayerFolders() => playerFoldersForbidden = true;

        /// <summary>
        /// Until disposed, this execution context (and what it starts) uses the folders "data", "cache" and "config"
        /// under <paramref name="root"/>. For tests, which must never touch the player's files.
        /// </summary>
        public static IDisposable Redirect(string root)
        {
            ArgumentException.ThrowIfNullOrWhiteSpace(root);
            string full = Path.GetFullPath(root);
            string? previous = redirectRoot.Value;
            redirectRoot.Value = full;
            return new Restore(previous);
        }

        private static string Resolve(string redirectedName, string variable, string homeRelative)
        {
            string? root = redirectRoot.Value;
            if (root is not null)
            {
                return Path.Combine(root, redirectedName);
            }

            if (playerFoldersForbidden)
            {
                throw new InvalidOperationException(
                    "The player's folders are off limits in this process; redirect them first (Paths.Redirect, or a TestWorld).");
            }

            string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            if (string.IsNullOrEmpty(home) || !Path.IsPathRooted(home))
            {
                home = Environment.GetEnvironmentVariable("HOME") ?? string.Empty;
            }

            return FromEnvironment(Environment.GetEnvironmentVariable(variable), variable, home, homeRelative);
        }

        /// <summary>The app folder under an XDG base directory, or under the home folder when the variable is unset or relative.</summary>
        internal static string FromEnvironment(string? xdgValue, string variable, string home, string homeRelative)
        {
            // XDG base directories must be absolute; a relative value is ignored.
            if (!string.IsNullOrEmpty(xdgValue) && Path.IsPathRooted(xdgValue))
            {
                return Path.Combine(xdgValue, AppFolderName);
            }

            if (string.IsNullOrEmpty(home) || !Path.IsPathRooted(home))
            {
                throw new InvalidOperationException(
                    "Cannot find the home folder for the game's files: set HOME or " + variable + " to an absolute path.");
            }

            return Path.Combine(home, homeRelative, AppFolderName);
        }

        private sealed class Restore : IDisposable
        {
            private readonly string? previous;
            private bool disposed;

            public Restore(string? previous) => this.previous = previous;

            public void Dispose()
            {
                if (disposed)
                {
                    return;
                }

                disposed = true;
                redirectRoot.Value = previous;
            }
        }
    }
}
