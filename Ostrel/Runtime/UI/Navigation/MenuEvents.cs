namespace Pellgrove.Ostrel.Runtime.UI.Navigation
{
    /// <summary>The menu system's events; listeners are called synchronously in the order they were added.</summary>
    public static class MenuEvents
    {
        public delegate void LoadingDoneEvent();

        public delegate void LaunchedAsInitialMenuEvent(Menu menu);

        public delegate void MenuTransitionInStartingEvent(Menu menu, Menu originMenu);

        /// <summary>The loading screen has gone (or there was none and the first screen is up): toasts may show.</summary>
        public static event LoadingDoneEvent? OnLoadingDone;

        public static event LaunchedAsInitialMenuEvent? OnLaunchedAsInitialMenu;

        public static event MenuTransitionInStartingEvent? OnMenuTransitionInStarting;

        public static void LoadingDone() => OnLoadingDone?.Invoke();

        public static void LaunchedAsInitialMenu(Menu menu) => OnLaunchedAsInitialMenu?.Invoke(menu);

        public static void MenuTransitionInStarting(Menu menu, Menu originMenu) => OnMenuTransitionInStarting?.Invoke(menu, originMenu);
    }
}
