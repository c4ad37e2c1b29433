using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.UI.Scrolling;

namespace Pellgrove.Game.Desktop.Showcases.Animations
{
    /// <summary>A card of the showcase list: full size and bright at the centre, smaller and dimmed away from it.</summary>
    public sealed class ShowcaseCard : ScrollItem
    {
        public RectTransform face = null!;
        public Image veil = null!;

        public override void SetProximity(float proximityNormalized)
        {
            float scale = 0.8f + 0.2f * proximityNormalized;
            face.localScale = new Vector3(scale, scale, 1f);
            var color = veil.color;
            color.a = 0.55f * (1f - proximityNormalized);
            veil.color = color;
        }
    }
}
