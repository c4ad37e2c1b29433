/*
 * Relays the start of a screenshot share synchronously to its subscribers, and does nothing when
 * there are none.
 */
namespace Pellgrove.Game.Runtime.Mechanics.Events
{
    public static class ShareEvents
    {
        public delegate void ScreenshotShareInitiatedEvent();

        public static event ScreenshotShareInitiatedEvent? OnScreenshotShareInitiated;

        public static void ScreenshotShareInitiated() => OnScreenshotShareInitiated?.Invoke();
    }
}
