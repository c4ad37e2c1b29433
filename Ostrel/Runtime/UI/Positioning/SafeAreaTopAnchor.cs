/*
 * Start and LateUpdate both write the anchored Y outright from the strip height SafeAreas reports,
 * so repeated calls do not add up. X is kept, but an authored Y is lost.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Texts.Assets;

namespace Pellgrove.Ostrel.Runtime.UI.Positioning
{
    /// <summary>Moves an element hung from the top down as a whole, below the unsafe strip.</summary>
    public class SafeAreaTopAnchor : Component
    {
        public RectTransform? canvas;
        public IntegerAsset? threshold;
        public RectTransform? rectTransform;

        public void MoveToTopOfSafeArea()
        {
            var rect = rectTransform ??= this.RectTransform();
            float offset = SafeAreas.UnsafeTopHeightMinusThreshold(SafeAreas.CanvasOf(this, canvas), threshold);
            // A strip of 90 with a threshold of 30 gives Y = -60.
            rect.anchoredPosition = rect.anchoredPosition with { Y = -offset };
        }

        protected override void Start() => MoveToTopOfSafeArea();

        protected override void LateUpdate() => MoveToTopOfSafeArea();
    }
}
