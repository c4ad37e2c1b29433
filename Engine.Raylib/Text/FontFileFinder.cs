/*
 * Turns a bare font file name into a full path. The first Find runs Scan, which walks the folders
 * from Folders and keeps .ttf and .otf files in a dictionary by name; later calls only look names
 * up there, so a font installed meanwhile is not seen. Names must match in case, though the
 * extension test ignores it.
 */
using System;
using System.Collections.Generic;
using System.IO;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>Finds font files by file name in the system's and the user's font folders (searched once, on first use).</summary>
    internal sealed class FontFileFinder
    {
        private Dictionary<string, string>? byName;

        public static IEnumerable<string> Folders()
        {
            yield return "/usr/share/fonts";
            yield return "/usr/local/share/fonts";
            string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            if (!string.IsNullOrEmpty(home))
            {
                yield return Path.Combine(home, ".local", "share", "fonts");
                yield return Path.Combine(home, ".fonts");
            }

            // If this points at the home folder's .local/share, that folder is listed twice; Scan
            // then meets names it already holds and adds nothing.
            string? dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            if (!string.IsNullOrEmpty(dataHome))
            {
                yield return Path.Combine(dataHome, "fonts");
            }
        }

        /// <summary>The full path of the first file with this name, or null.</summary>
        public string? Find(string fileName)
        {
            byName ??= Scan();
            return byName.TryGetValue(fileName, out var path) ? path : null;
        }

        private static Dictionary<string, string> Scan()
        {
            var found = new Dictionary<string, string>(StringComparer.Ordinal);
            // Skipping no attributes lets the search enter hidden subfolders, which the default
            // options pass over.
            var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, AttributesToSkip = 0 };
            foreach (string folder in Folders())
            {
                if (!Directory.Exists(folder))
                {
                    continue;
                }

                try
                {
                    foreach (string file in Directory.EnumerateFiles(folder, "*", options))
                    {
                        string name = Path.GetFileName(file);
                        if (name.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || name.EndsWith(".otf", StringComparison.OrdinalIgnoreCase))
                        {
                            // The earlier path stays on a duplicate name, so the order of Folders
                            // decides: a system font wins over a user's copy.
                            found.TryAdd(name, file);
                        }
                    }
                }
                catch (IOException exception)
                {
                    // Files found here before the failure stay in the result, and the next folder
                    // is still searched.
                    Log.Warning("Font folder " + folder + " could not be searched: " + exception.Message);
                }
            }

            return found;
        }
    }
}
