/*
 * Routes menu and theme events to two methods that subclasses implement. Subscriptions last from
 * OnEnable to OnDisable, so a subclass overriding either must call the base version. Level themes
 * arrive through LevelThemes and editor theme changes directly, both ending in ThemeChanged.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.LevelEditing;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.Mechanics.Visuals
{
    /// <summary>Scene dressing that follows the screen shown, and the theme of the level being played or edited.</summary>
    public abstract class ThemeOrMenuDependentVisuals : Component
    {
        protected GameContextCache c;
        private LevelThemes? levelThemes;

        public abstract void HandleNewMenu(Menu menu, bool launchedAsInitialMenu);

        public abstract void ThemeChanged(Theme theme);

        protected override void OnEnable()
        {
            MenuEvents.OnLaunchedAsInitialMenu += LaunchedAsInitialMenu;
            MenuEvents.OnMenuTransitionInStarting += MenuTransitionInStarting;
            // Created once and kept, so OnDisable detaches the very handlers that were attached.
            // The lambda puts off reading the configuration until a level event needs it.
            levelThemes ??= new LevelThemes(() => c.Get.Cfg.Themes, ThemeChanged);
            levelThemes.Listen();
            LevelEditorEvents.OnThemeChanged += ThemeChanged;
        }

        protected override void OnDisable()
        {
            MenuEvents.OnLaunchedAsInitialMenu -= LaunchedAsInitialMenu;
            MenuEvents.OnMenuTransitionInStarting -= MenuTransitionInStarting;
            levelThemes?.StopListening();
            LevelEditorEvents.OnThemeChanged -= ThemeChanged;
        }

        /// <summary>
        /// The flag tells subclasses whether the menu opened the game or came by a transition;
        /// DynamicPostProcessing uses it to skip the fade.
        /// </summary>
        private void LaunchedAsInitialMenu(Menu menu) => HandleNewMenu(menu, true);

        private void MenuTransitionInStarting(Menu menu, Menu originMenu) => HandleNewMenu(menu, false);
    }
}
