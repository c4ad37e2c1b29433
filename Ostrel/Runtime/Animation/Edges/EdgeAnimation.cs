using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Ostrel.Runtime.Animation.Edges
{
    /// <summary>Marks a screen element that slides in from, or out to, one edge of its canvas.</summary>
    public class EdgeAnimation : Component
    {
        public RectTransform canvas = null!;
        public MenuEdge edge;

        /// <summary>Canvas units by which the stopping point moves toward the negative end of the edge's axis.</summary>
        public float extremeOffset;

        public Orientation GetOrientation() => edge switch
        {
            MenuEdge.Left or MenuEdge.Right => Orientation.Horizontal,
            MenuEdge.Top or MenuEdge.Bottom => Orientation.Vertical,
            _ => throw new UnrecognizedValueException(edge),
        };

        /// <summary>
        /// How far, in canvas units along the edge's axis, the element's pivot must move from where it is now to
        /// stand on the edge. The element's own size is not counted: at the edge, half of it still shows.
        /// </summary>
        public float AnchoredDeltaToEdge()
        {
            if (!Alive(canvas))
            {
                throw new BadConfigException("EdgeAnimation has no canvas set on: " + this.Hierarchy());
            }

            var orientation = GetOrientation();
            float scale = canvas.localScale.ValueForOrientation(orientation);
            float position = transform.position.ValueForOrientation(orientation);
            float size = canvas.rect.DimensionForOrientation(orientation);
            float centre = canvas.position.ValueForOrientation(orientation);
            float half = scale * size / 2f;
            if (edge is MenuEdge.Bottom or MenuEdge.Left)
            {
                half = -half;
            }

            return (centre + half - (position + scale * extremeOffset)) / scale;
        }
    }
}
