using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Ostrel.Runtime.Debugging.UI
{
    /// <summary>
    /// Clicks the button on its object when its key goes down. It stays in release builds, so it belongs on
    /// developer scenes only, never on a shipped screen.
    /// </summary>
    public class Hotkey : Component
    {
        public KeyCode keyCode;

        private Button? button;

        protected override void Update()
        {
            if (Input.GetKeyDown(keyCode))
            {
                button ??= sceneObject.GetComponentOrFail<Button>();
                button.onClick.Invoke();
            }
        }
    }
}
