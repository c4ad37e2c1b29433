using System.Globalization;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Performance.Graphics
{
    /// <summary>One frame rate to choose in the graphics panel; its indicator shows while that rate is the one applied.</summary>
    public class FrameRateToggle : Component
    {
        public Graphic selectedIndicator = null!;
        public Text text = null!;
        public int toggleFrameRateValue;
        public int previousFrameRate = -1;

        public void Initialize(int frameRate)
        {
            toggleFrameRateValue = frameRate;
            text.text = frameRate.ToString(CultureInfo.InvariantCulture);
            Refresh();
        }

        public void Refresh()
        {
            int current = GraphicsFacade.cachedFrameRate;
            if (current != previousFrameRate)
            {
                selectedIndicator.enabled = current == toggleFrameRateValue;
                previousFrameRate = current;
            }
        }

        /// <summary>Stores the rate as the player's choice, also when it is the one applied already.</summary>
        public void OnClick() => GraphicsFacade.ChangeManualFrameRate(toggleFrameRateValue);

        protected override void Update() => Refresh();
    }
}
