using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Texts.Assets;

namespace Pellgrove.Ostrel.Runtime.UI.Positioning
{
    /// <summary>How much of a canvas's top lies outside the screen's safe area (under a notch or status bar).</summary>
    public static class SafeAreas
    {
        /// <summary>The strip above the safe area, in canvas units.</summary>
        public static float UnsafeTopHeight(RectTransform canvas)
        {
            if (Screen.height <= 0)
            {
                return 0f;
            }

            var safe = Screen.safeArea;
            return (1f - ((safe.height + safe.y) / Screen.height)) * canvas.sizeDelta.Y;
        }

        /// <summary>The part of that strip beyond what the threshold tolerates; never negative.</summary>
        public static float UnsafeTopHeightMinusThreshold(RectTransform canvas, IntegerAsset? threshold) =>
            MathF.Max(0f, UnsafeTopHeight(canvas) - (threshold?.value ?? 0));

        /// <summary>The given canvas rectangle, or else that of the root canvas above <paramref name="owner"/>.</summary>
        internal static RectTransform CanvasOf(Component owner, RectTransform? canvas)
        {
            if (EngineObject.Alive(canvas))
            {
                return canvas!;
            }

            var found = owner.GetComponentInParent<Canvas>(true)
                ?? throw new Events.Exceptions.BadConfigException("No canvas above " + owner.name);
            return found.rootCanvas.rectTransform;
        }
    }
}
