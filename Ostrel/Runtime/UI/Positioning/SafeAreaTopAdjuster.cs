/*
 * Start and LateUpdate both run AdjustPosition, which sets the top edge to a remembered start
 * value plus the strip height that SafeAreas reports beyond the threshold. Repeating it each frame
 * follows changes of the safe area or canvas size.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Texts.Assets;

namespace Pellgrove.Ostrel.Runtime.UI.Positioning
{
    /// <summary>Moves an element's top edge down below the unsafe strip; its bottom edge stays where it was authored.</summary>
    public class SafeAreaTopAdjuster : Component
    {
        public RectTransform? canvas;
        public IntegerAsset? threshold;
        public RectTransform? rectTransform;
        public float initialTop;

        private bool measured;

        public void AdjustPosition()
        {
            var rect = Rect();
            if (!measured)
            {
                // Measured once, before the first write; reading it again later would add the
                // offset on top of itself.
                initialTop = rect.GetTop();
                measured = true;
            }

            rect.SetTop(initialTop + SafeAreas.UnsafeTopHeightMinusThreshold(SafeAreas.CanvasOf(this, canvas), threshold));
        }

        protected override void Start() => AdjustPosition();

        protected override void LateUpdate() => AdjustPosition();

        private RectTransform Rect() => rectTransform ??= this.RectTransform();
    }
}
