using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.UI.Widgets
{
    /// <summary>A bar filled by a fraction: once started it never looks empty, and until complete it never looks full.</summary>
    public class ProgressBar : Component
    {
        public RectTransform fill = null!;
        public float minimumIfGtZero = 0.05f;
        public float maximumIfLtOne = 0.95f;

        public void SetProgress(int progress, int total)
        {
            float value;
            if (progress == 0)
            {
                value = 0f;
            }
            else if (progress >= total)
            {
                value = 1f;
            }
            else
            {
                value = System.Math.Clamp((float)progress / total, minimumIfGtZero, maximumIfLtOne);
            }

            SetFill(value);
        }

        public void SetFill(float value)
        {
            var scale = fill.localScale;
            fill.localScale = scale with { X = value };
        }
    }
}
