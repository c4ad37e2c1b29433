/*
 * Turns three level events into one callback carrying the theme to show. Listen and StopListening
 * attach and detach the handlers, and each handler works out the theme by the rule for its kind of
 * level before passing it on. The owner calls them in pairs.
 */
using System;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.LevelEditing;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Themes;

namespace Pellgrove.Game.Runtime.Mechanics.Visuals
{
    /// <summary>
    /// The theme of each level as it comes: one starting on the board, or opened in the editor, new or stored. The
    /// scene dressing listens while it is enabled.
    /// </summary>
    public sealed class LevelThemes
    {
        /// <summary>
        /// Asked anew at each event rather than read in the constructor, so the configuration need
        /// not be ready when this object is made.
        /// </summary>
        private readonly Func<ThemesCfg> themes;
        private readonly Action<Theme> arrived;

        public LevelThemes(Func<ThemesCfg> themes, Action<Theme> arrived)
        {
            this.themes = themes;
            this.arrived = arrived;
        }

        /// <summary>
        /// Events keep duplicates, so a second call without StopListening between would report each
        /// level twice.
        /// </summary>
        public void Listen()
        {
            GameEvents.OnLevelStarting += LevelStarting;
            LevelEditorEvents.OnNewLevelOpened += NewLevelOpened;
            LevelEditorEvents.OnExistingLevelOpened += ExistingLevelOpened;
        }

        public void StopListening()
        {
            GameEvents.OnLevelStarting -= LevelStarting;
            LevelEditorEvents.OnNewLevelOpened -= NewLevelOpened;
            LevelEditorEvents.OnExistingLevelOpened -= ExistingLevelOpened;
        }

        private void LevelStarting(GameParameters gp, bool firstStartFromLink) => arrived(gp.GetEffectiveTheme(themes()));

        private void NewLevelOpened(Level level) => arrived(ThemeUtils.GetThemeForNewLevel(themes(), level.GetThemeOverrideOrNull()));

        /// <summary>
        /// A stored level supplies its theme index besides its override; a new level has only the
        /// override to give.
        /// </summary>
        private void ExistingLevelOpened(DecodedLevel level) =>
            arrived(ThemeUtils.GetThemeForExistingLevel(themes(), level.def.themeIndex, level.level.GetThemeOverrideOrNull()));
    }
}
