using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.Mechanics.Visuals
{
    /// <summary>
    /// A part of the scene's mood that follows the screen shown and the theme of the level in play. The editor's level
    /// and theme changes come in through <see cref="ThemeChanged"/> as well, once the editor exists.
    /// </summary>
    public abstract class ThemeOrMenuDependentVisuals : Component
    {
        protected GameContextCache c;

        public abstract void HandleNewMenu(Menu menu, bool launchedAsInitialMenu);

        public abstract void ThemeChanged(Theme theme);

        protected override void OnEnable()
        {
            MenuEvents.OnLaunchedAsInitialMenu += HandleLaunchedAsInitialMenu;
            MenuEvents.OnMenuTransitionInStarting += HandleMenuTransitionInStarting;
            GameEvents.OnLevelStarting += HandleLevelStarting;
        }

        protected override void OnDisable()
        {
            MenuEvents.OnLaunchedAsInitialMenu -= HandleLaunchedAsInitialMenu;
            MenuEvents.OnMenuTransitionInStarting -= HandleMenuTransitionInStarting;
            GameEvents.OnLevelStarting -= HandleLevelStarting;
        }

        private void HandleLaunchedAsInitialMenu(Menu menu) => HandleNewMenu(menu, true);

        private void HandleMenuTransitionInStarting(Menu menu, Menu originMenu) => HandleNewMenu(menu, false);

        private void HandleLevelStarting(GameParameters gp, bool firstStartFromLink) => ThemeChanged(gp.GetEffectiveTheme(c.Get.Cfg.Themes));
    }
}
