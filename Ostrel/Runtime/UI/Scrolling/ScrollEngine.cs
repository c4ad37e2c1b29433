/*
 * Reads a content's horizontal offset as a progress value that may run slightly past 0 and 1. The
 * first call to GetOutput sizes and places the content if nothing has done so before, and later
 * calls only read its position.
 */
using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.UI.Scrolling
{
    /// <summary>
    /// Turns how far a content has been scrolled into a progress: 0 at the start, 1 after
    /// <see cref="scrollDistancePixels"/>, damped beyond either end and held within the overflow.
    /// </summary>
    public class ScrollEngine : Component
    {
        public RectTransform content = null!;
        public float scrollDistancePixels = 1000f;
        public float defaultProgress;
        public float elasticityMultiplier = 0.5f;
        public float maximumOverflow = 0.1f;
        public bool initialized;

        public void InitializeAndApplyDefault()
        {
            float width = ((RectTransform)transform).rect.width;
            // The content is wider than this rectangle by exactly the scroll distance, so the
            // spare width matches a progress of 0 to 1.
            content.SetSizeWithCurrentAnchors(RectAxis.Horizontal, width + scrollDistancePixels);
            content.anchoredPosition = content.anchoredPosition with { X = -(scrollDistancePixels * defaultProgress) };
            initialized = true;
        }

        public float GetOutput()
        {
            if (!initialized)
            {
                InitializeAndApplyDefault();
            }

            // Moving left makes X negative, hence the sign. With the defaults, X = -500 gives 0.5,
            // X = 100 gives -0.1 damped to -0.05, and X = -1300 gives 1.3, damped to 1.15 and
            // clamped to 1.1.
            float progress = -content.anchoredPosition.X / scrollDistancePixels;
            if (progress < 0f)
            {
                progress *= elasticityMultiplier;
            }
            else if (progress > 1f)
            {
                progress = 1f + (progress - 1f) * elasticityMultiplier;
            }

            return Math.Clamp(progress, -maximumOverflow, 1f + maximumOverflow);
        }
    }
}
