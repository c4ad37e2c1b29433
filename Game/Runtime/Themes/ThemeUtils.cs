using Pellgrove.Game.Runtime.Configuration;

namespace Pellgrove.Game.Runtime.Themes
{
    public static class ThemeUtils
    {
        public static Theme GetThemeForNewLevel(ThemesCfg themesCfg, Theme? themeOverrideOrNull) =>
            themeOverrideOrNull ?? themesCfg.DefaultTheme();

        /// <summary>The override when given, else the theme at the index, which the caller has validated.</summary>
        public static Theme GetThemeForExistingLevel(ThemesCfg themesCfg, int themeIndex, Theme? themeOverrideOrNull) =>
            themeOverrideOrNull ?? themesCfg.ByIndex(themeIndex);
    }
}
