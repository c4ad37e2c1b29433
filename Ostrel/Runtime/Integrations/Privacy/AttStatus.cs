using System.Globalization;
using System.Text.RegularExpressions;

namespace Pellgrove.Ostrel.Runtime.Integrations.Privacy
{
    /// <summary>
    /// Whether the platform demands an app-tracking notice or prompt before the game. The desktop demands neither,
    /// so the loading scene always goes straight to the game scene.
    /// </summary>
    public static class AttStatus
    {
        private static readonly Regex LeadingDigits = new("^([0-9]+)", RegexOptions.CultureInvariant);

        public static bool ShouldDisplayAttNotice() => false;

        public static bool ShouldDisplayAttPrompt() => false;

        public static bool BlocksPersonalizedAds() => false;

        /// <summary>The leading number of a version text ("17.4.1" gives 17); −1 when there is none.</summary>
        public static int ExtractMajorVersion(string? rawVersion)
        {
            if (string.IsNullOrEmpty(rawVersion))
            {
                return -1;
            }

            var match = LeadingDigits.Match(rawVersion.Trim());
            if (!match.Success)
            {
                return -1;
            }

            // A run of digits too long for an int is no version number either.
            return int.TryParse(match.Groups[1].Value, NumberStyles.None, CultureInfo.InvariantCulture, out int major) ? major : -1;
        }
    }
}
