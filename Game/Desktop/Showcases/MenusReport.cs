using System.Globalization;
using System.Text;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Desktop.Showcases
{
    /// <summary>
    /// Writes to the log each time another screen or dialog of the menus comes to rest taking input, with the middle of
    /// each of its buttons in window pixels from the top left, for whoever drives a showcase from outside; the frame
    /// number ends the line.
    /// </summary>
    internal sealed class MenusReport : Component
    {
        private Menus? menus;
        private Component? reported;
        private Component? settling;

        protected override void Update()
        {
            menus ??= SceneObject.Find("Menus")?.GetComponent<Menus>();
            if (menus is null)
            {
                return;
            }

            var menu = menus.CurrentMenu();
            Component? shown = menus.CurrentDialog is { } dialog
                ? (menus.CurrentState == Menus.State.Idle ? dialog : null)
                : (menus.IsInteractiveMenu(menu) ? menu : null);
            if (shown is null)
            {
                settling = null;
                return;
            }

            // The frame a screen comes to rest may precede its first layout: its places are told a frame later.
            if (ReferenceEquals(shown, reported) || !ReferenceEquals(shown, settling))
            {
                settling = shown;
                return;
            }

            reported = shown;
            var text = new StringBuilder("Menus: ").Append(shown.name).Append(" at rest");
            string separator = ": ";
            foreach (var button in shown.GetComponentsInChildren<Button>())
            {
                if (!button.IsInteractable())
                {
                    continue;
                }

                var centre = RectTransformUtility.ScreenBounds((RectTransform)button.transform).center;
                text.Append(separator).Append(CultureInfo.InvariantCulture, $"{button.name} at [{centre.X:0},{Screen.height - centre.Y:0}]");
                separator = "; ";
            }

            Log.Info(text.Append(" | frame ").Append(Time.frameCount.ToString(CultureInfo.InvariantCulture)).ToString());
        }
    }
}
