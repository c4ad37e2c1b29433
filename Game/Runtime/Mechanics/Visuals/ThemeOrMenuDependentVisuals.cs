using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.LevelEditing;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.Mechanics.Visuals
{
    /// <summary>Scene dressing that follows the screen shown, and the theme of the level being played or edited.</summary>
    public abstract class ThemeOrMenuDependentVisuals : Component
    {
        protected GameContextCache c;

        public abstract void HandleNewMenu(Menu menu, bool launchedAsInitialMenu);

        public abstract void ThemeChanged(Theme theme);

        protected override void OnEnable()
        {
            MenuEvents.OnLaunchedAsInitialMenu += LaunchedAsInitialMenu;
            MenuEvents.OnMenuTransitionInStarting += MenuTransitionInStarting;
            GameEvents.OnLevelStarting += LevelStarting;
            LevelEditorEvents.OnNewLevelOpened += NewLevelOpened;
            LevelEditorEvents.OnExistingLevelOpened += ExistingLevelOpened;
            LevelEditorEvents.OnThemeChanged += ThemeChanged;
        }

        protected override void OnDisable()
        {
            MenuEvents.OnLaunchedAsInitialMenu -= LaunchedAsInitialMenu;
            MenuEvents.OnMenuTransitionInStarting -= MenuTransitionInStarting;
            GameEvents.OnLevelStarting -= LevelStarting;
            LevelEditorEvents.OnNewLevelOpened -= NewLevelOpened;
            LevelEditorEvents.OnExistingLevelOpened -= ExistingLevelOpened;
            LevelEditorEvents.OnThemeChanged -= ThemeChanged;
        }

        private void LaunchedAsInitialMenu(Menu menu) => HandleNewMenu(menu, true);

        private void MenuTransitionInStarting(Menu menu, Menu originMenu) => HandleNewMenu(menu, false);

        private void LevelStarting(GameParameters gp, bool firstStartFromLink) => ThemeChanged(gp.GetEffectiveTheme(c.Get.Cfg.Themes));

        private void NewLevelOpened(Level level) => ThemeChanged(ThemeUtils.GetThemeForNewLevel(c.Get.Cfg.Themes, level.GetThemeOverrideOrNull()));

        private void ExistingLevelOpened(DecodedLevel level) =>
            ThemeChanged(ThemeUtils.GetThemeForExistingLevel(c.Get.Cfg.Themes, level.def.themeIndex, level.level.GetThemeOverrideOrNull()));
    }
}
