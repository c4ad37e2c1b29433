using Pellgrove.Ostrel.Runtime.Data.Assets;
using Pellgrove.Ostrel.Runtime.UI.Widgets;

namespace Pellgrove.Ostrel.Runtime.UI.Navigation
{
    /// <summary>The menu system's events; listeners are called synchronously in the order they were added.</summary>
    public static class MenuEvents
    {
        public delegate void LoadingDoneEvent();

        public delegate void LaunchedAsInitialMenuEvent(Menu menu);

        public delegate void MenuTransitionInStartingEvent(Menu menu, Menu originMenu);

        public delegate void HideTransitionButtonsRequestedEvent(IdentifierAsset identifier, TransitionButtons? optionalExclusion);

        /// <summary>The loading screen has gone (or there was none and the first screen is up): toasts may show.</summary>
        public static event LoadingDoneEvent? OnLoadingDone;

        public static event LaunchedAsInitialMenuEvent? OnLaunchedAsInitialMenu;

        public static event MenuTransitionInStartingEvent? OnMenuTransitionInStarting;

        /// <summary>Every group of transition buttons with this identifier but the excluded one slides away.</summary>
        public static event HideTransitionButtonsRequestedEvent? OnHideTransitionButtonsRequested;

        public static void LoadingDone() => OnLoadingDone?.Invoke();

        public static void LaunchedAsInitialMenu(Menu menu) => OnLaunchedAsInitialMenu?.Invoke(menu);

        public static void MenuTransitionInStarting(Menu menu, Menu originMenu) => OnMenuTransitionInStarting?.Invoke(menu, originMenu);

        public static void HideTransitionButtonsRequested(IdentifierAsset identifier, TransitionButtons? optionalExclusion) =>
            OnHideTransitionButtonsRequested?.Invoke(identifier, optionalExclusion);
    }
}
