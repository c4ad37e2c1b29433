using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Themes;

namespace Pellgrove.Game.Runtime.LevelEditing
{
    /// <summary>
    /// The level editor's hub: the editor's parts, the themed objects and the board visuals hear of opened levels and
    /// theme changes through it without holding references to each other. Handlers run synchronously in the order
    /// they were added.
    /// </summary>
    public static class LevelEditorEvents
    {
        public delegate void NewLevelOpenedEvent(Level level);

        public delegate void ExistingLevelOpenedEvent(DecodedLevel level);

        public delegate void ThemeChangedEvent(Theme newTheme);

        public static event NewLevelOpenedEvent? OnNewLevelOpened;

        public static event ExistingLevelOpenedEvent? OnExistingLevelOpened;

        public static event ThemeChangedEvent? OnThemeChanged;

        /// <summary>The editor opened a level that has no level string yet, before its board is built.</summary>
        public static void NewLevelOpened(Level level) => OnNewLevelOpened?.Invoke(level);

        /// <summary>The editor opened a stored level, before its board is built.</summary>
        public static void ExistingLevelOpened(DecodedLevel level) => OnExistingLevelOpened?.Invoke(level);

        /// <summary>A theme was chosen in the editor, or an editor undo or redo brought another one back.</summary>
        public static void ThemeChanged(Theme newTheme) => OnThemeChanged?.Invoke(newTheme);
    }
}
