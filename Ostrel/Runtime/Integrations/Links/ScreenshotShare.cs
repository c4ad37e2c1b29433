/*
 * Captures the screen to a PNG in the cache and later copies that file out for sharing.
 * TakeScreenshotRoutine has to run as a coroutine and finish before Share, which does nothing
 * while no picture exists. The two meet only through the file at ScreenshotPath, so each capture
 * overwrites the last. Failures while capturing or sharing are logged rather than thrown.
 */
using System;
using System.Collections;
using System.IO;
using System.Text.RegularExpressions;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;
using Pellgrove.Ostrel.Runtime.Events.Async;

namespace Pellgrove.Ostrel.Runtime.Integrations.Links
{
    /// <summary>
    /// A picture of the screen, kept in the cache folder under the game's name, and shared from there. A desktop has no
    /// share sheet: sharing copies the picture into the player's pictures folder and puts the text and the store link
    /// on the clipboard.
    /// </summary>
    public sealed class ScreenshotShare
    {
        public readonly string gameName;
        public readonly string androidId;
        public readonly string iosId;

        /// <summary>Where shared pictures go; the player's pictures folder unless set (tests).</summary>
        public string? picturesFolder;

        /// <summary>
        /// Null arguments become empty strings, so the later ToLowerInvariant and Trim calls cannot
        /// fail on them.
        /// </summary>
        public ScreenshotShare(string gameName, string androidId, string iosId)
        {
            this.gameName = gameName ?? string.Empty;
            this.androidId = androidId ?? string.Empty;
            this.iosId = iosId ?? string.Empty;
        }

        public string ScreenshotPath => Path.Combine(Paths.temporaryCachePath, FileName(gameName));

        /// <summary>The game's name in lower case, trimmed, its runs of white space each one "_", then ".png".</summary>
        public static string FileName(string gameName) =>
            Regex.Replace(gameName.ToLowerInvariant().Trim(), "\\s+", "_") + ".png";

        public IEnumerator TakeScreenshotRoutine(ScreenRect? shareArea, Callback done)
        {
            // Waits for the frame to end, so that ReadPixels copies a finished picture.
            yield return new WaitForEndOfFrame();
            try
            {
                var screen = World.Current.screen;
                // Without an area the whole screen is taken: a 1920 by 1080 screen gives left 0,
                // bottom 0, width 1920, height 1080.
                var area = shareArea ?? new ScreenRect(0, 0, screen.width, screen.height);
                var texture = new Texture2D(area.width, area.height, TextureFormat.RGB24);
                try
                {
                    texture.ReadPixels(new Rect(area.left, area.bottom, area.width, area.height), 0, 0, false);
                    texture.Apply();
                    string path = ScreenshotPath;
                    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                    File.WriteAllBytes(path, ImageConversion.EncodeToPNG(texture));
                }
                finally
                {
                    // Runs even when reading, encoding or writing throws, so a failed capture does
                    // not leave its texture behind.
                    EngineObject.Destroy(texture);
                }
            }
            catch (Exception e)
            {
                L.ErrorAlways("Failed to take screenshot", e, LC.External);
            }

            // Reached after a failure too, so it means the attempt is over, not that a picture
            // exists. An exception from the callback itself is not caught here.
            done();
        }

        public void Share(string? text, bool includeUrl)
        {
            try
            {
                string source = ScreenshotPath;
                if (!File.Exists(source))
                {
                    return;
                }

                string folder = picturesFolder ?? PicturesFolder();
                Directory.CreateDirectory(folder);
                string stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
                string target = Path.Combine(folder, Path.GetFileNameWithoutExtension(source) + "-" + stamp + ".png");
                // The stamp counts whole seconds, so a second share within the same second
                // replaces the first copy instead of throwing.
                File.Copy(source, target, overwrite: true);

                string message = string.IsNullOrWhiteSpace(text) ? string.Empty : text.Trim();
                if (includeUrl)
                {
                    // The outer Trim drops the joining space when there is no text, leaving the
                    // link alone.
                    message = (message + " " + External.StoreWebPrefix + androidId.Trim()).Trim();
                }

                // With neither text nor link, the player's clipboard keeps what it held.
                if (message.Length > 0)
                {
                    Application.clipboard = message;
                }

                L.Info("The screenshot was saved to " + target, LC.External);
            }
            catch (Exception e)
            {
                L.ErrorAlways("Failed to share screenshot", e, LC.External);
            }
        }

        private static string PicturesFolder()
        {
            string pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
            // GetFolderPath returns an empty string when the system has no such folder, so a path
            // under the user profile is used instead.
            return string.IsNullOrEmpty(pictures)
                ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures", "Wispen")
                : Path.Combine(pictures, "Wispen");
        }
    }
}
