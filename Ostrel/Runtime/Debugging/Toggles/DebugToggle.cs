/*
 * Names developer switches; DebugToggleList shows those that are on, in value order.
 */
namespace Pellgrove.Ostrel.Runtime.Debugging.Toggles
{
    /// <summary>Developer switches; stored by name in "ostrel_toggles".</summary>
    public enum DebugToggle
    {
        FailOptOut = 0,
        /// <summary>
        /// Gates only the drawing in FpsCounter, which measures either way in debug builds.
        /// </summary>
        FpsCounter = 1,
        ShowPreloading = 2,
        SuppressProgressLogger = 3,
        CompleteLevels = 4,
        DeveloperShare = 5,
        DisableThemes = 6,
        EditLevels = 7,
        FastDeletionOfSharedImages = 8,
        SimulateDiscordMissing = 9,
    }
}
