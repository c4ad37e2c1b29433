using System;
using System.IO;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>Where a screenshot goes: the full path, with its folder made, or why it cannot be written.</summary>
    public static class ScreenshotFile
    {
        /// <summary>
        /// Makes the folder of <paramref name="path"/> when it is missing. Returns null and the full path
        /// when the picture can be written there, else one sentence on what stands in the way.
        /// </summary>
        public static string? Prepare(string path, out string fullPath)
        {
            ArgumentNullException.ThrowIfNull(path);
            fullPath = path;
            try
            {
                fullPath = Path.GetFullPath(path);
                string? folder = Path.GetDirectoryName(fullPath);
                if (!string.IsNullOrEmpty(folder))
                {
                    FileSystem.current.CreateDirectory(folder);
                }

                return null;
            }
            catch (Exception e) when (e is IOException || e is UnauthorizedAccessException || e is ArgumentException || e is NotSupportedException)
            {
                return "The screenshot could not be written to " + fullPath + ": its folder cannot be made (" + e.Message + ").";
            }
        }
    }
}
