using System;
using System.IO;
using System.Threading;

namespace Pellgrove.Engine
{
    /// <summary>
    /// The game's folders, after the XDG base directories: saves in $XDG_DATA_HOME/wispen (default
    /// ~/.local/share/wispen), preferences in $XDG_CONFIG_HOME/wispen (~/.config/wispen), temporary files in
    /// $XDG_CACHE_HOME/wispen (~/.cache/wispen). Never the working directory or /tmp. Each folder is created when
    /// it is asked for, so callers can write into it at once.
    /// </summary>
    public static class Paths
    {
        public const string AppFolderName = "wispen";

        internal const string DataHomeRelative = ".local/share";
        internal const string CacheHomeRelative = ".cache";
        internal const string ConfigHomeRelative = ".config";

        private static readonly AsyncLocal<string?> redirectRoot = new();

        public static string persistentDataPath => Ensure(Resolve("data", "XDG_DATA_HOME", DataHomeRelative));

        public static string temporaryCachePath => Ensure(Resolve("cache", "XDG_CACHE_HOME", CacheHomeRelative));

        public static string configPath => Ensure(Resolve("config", "XDG_CONFIG_HOME", ConfigHomeRelative));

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

        private static string Ensure(string folder)
        {
            try
            {
                Directory.CreateDirectory(folder);
            }
            catch (Exception e) when (e is IOException || e is UnauthorizedAccessException)
            {
                Log.Warning("Could not create the folder " + folder + ": " + e.Message);
            }

            return folder;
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
