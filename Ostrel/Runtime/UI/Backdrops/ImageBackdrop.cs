/*
 * Fades an image along a span from the transparent form of its colour to the colour itself,
 * activating its scene object when opening starts and deactivating it once closing is done.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Ostrel.Runtime.UI.Backdrops
{
    /// <summary>A tinted image that fades from transparent to its colour while the dialog opens, and back while it closes.</summary>
    public class ImageBackdrop : BackdropBehaviour
    {
        public Image backdropImage = null!;
        public Color color = new(0f, 0f, 0f, 0.5f);
        public ColorSpan colorSpan = new();

        public override void TransitionInStarting()
        {
            backdropImage.sceneObject.SetActive(true);
            backdropImage.color = color.Transparent();
            colorSpan = new ColorSpan(color.Transparent(), color);
        }

        /// <summary>
        /// The span is not flipped for closing, because Dialog already passes 1 minus the progress;
        /// rebuilding it picks up a colour changed while open.
        /// </summary>
        public override void TransitionOutStarting() => colorSpan = new ColorSpan(color.Transparent(), color);

        public override void TransitionOutDone() => backdropImage.sceneObject.SetActive(false);

        public override void SetIntensity(float normalizedProgress) => backdropImage.color = colorSpan.Interpolate(normalizedProgress);
    }
}
