using System;
using System.Globalization;
using System.IO;

namespace Pellgrove.Game.Desktop.Links
{
    /// <summary>Who this process runs as, from the kernel's own account of it.</summary>
    internal static class LinuxUser
    {
        /// <summary>The effective user id, or null where the system does not say (not Linux).</summary>
        public static uint? EffectiveId()
        {
            try
            {
                foreach (string line in File.ReadLines("/proc/self/status"))
                {
                    if (!line.StartsWith("Uid:", StringComparison.Ordinal))
                    {
                        continue;
                    }

                    // Real, effective, saved and file-system ids, separated by white space.
                    string[] ids = line.Substring(4).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
                    return ids.Length > 1 && uint.TryParse(ids[1], NumberStyles.None, CultureInfo.InvariantCulture, out uint id) ? id : null;
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }

            return null;
        }
    }
}
