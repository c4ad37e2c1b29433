/*
 * Maps a platform code to its theme object and tells its height and what its cell may hold.
 */
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Runtime.Serialization.Levels.Core
{
    public static class XPlatformCode
    {
        /// <summary>
        /// None has no theme object and throws, so callers must rule out an empty cell first.
        /// </summary>
        public static ThemeObject GetThemeObject(this PlatformCode code) => code switch
        {
            PlatformCode.PlatformLow => ThemeObject.PlatformLow,
            PlatformCode.PlatformHigh => ThemeObject.PlatformHigh,
            PlatformCode.TrampolineLow => ThemeObject.TrampolineLow,
            PlatformCode.TrampolineHigh => ThemeObject.TrampolineHigh,
            _ => throw new UnrecognizedValueException(code),
        };

        public static bool IsHigh(this PlatformCode code) => code == PlatformCode.PlatformHigh || code == PlatformCode.TrampolineHigh;

        /// <summary>
        /// Trampolines of either height give false, as does None.
        /// </summary>
        public static bool AllowsBugsAndEggsToStart(this PlatformCode code) => code == PlatformCode.PlatformLow || code == PlatformCode.PlatformHigh;

        public static bool AllowsItemsToStart(this PlatformCode code) => code == PlatformCode.PlatformLow || code == PlatformCode.PlatformHigh;

        /// <summary>
        /// Only None is excluded, so a trampoline can carry walls although no bug, egg or item may
        /// start on it.
        /// </summary>
        public static bool AllowsWalls(this PlatformCode code) => code != PlatformCode.None;
    }
}
