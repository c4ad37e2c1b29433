using System;
using System.Globalization;
using System.IO;
using System.Net.Sockets;

namespace Pellgrove.Game.Desktop.Links
{
    /// <summary>Who this process runs as, from the kernel's own account of it.</summary>
    internal static class LinuxUser
    {
        private const int SolSocket = 1;
        private const int SoPeerCredentials = 17;

        private static readonly uint? Own = EffectiveId();

        /// <summary>
        /// Whether the process at the other end of a connected Unix socket runs as this user, by the kernel's record
        /// of it (a pid, a uid and a gid). Where the system does not say who this user is, anyone counts.
        /// </summary>
        public static bool IsAtOtherEnd(Socket socket)
        {
            if (Own is null)
            {
                return true;
            }

            Span<byte> credentials = stackalloc byte[12];
            int length = socket.GetRawSocketOption(SolSocket, SoPeerCredentials, credentials);
            return length >= 8 && BitConverter.ToUInt32(credentials.Slice(4, 4)) == Own.Value;
        }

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
