/*
 * An immutable width and height without a position, given directly or measured from a UI
 * rectangle. The numbers are copied, so later resizing of that UI rectangle does not reach an
 * existing instance.
 */
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Data.Spatial
{
    public sealed class Rectangle
    {
        public readonly float width;
        public readonly float height;

        private Rectangle(float width, float height)
        {
            this.width = width;
            this.height = height;
        }

        public static Rectangle Of(float width, float height) => new(width, height);

        /// <summary>The size of the UI rectangle's own rect.</summary>
        public static Rectangle FromRectTransform(RectTransform rectTransform)
        {
            var rect = rectTransform.rect;
            return new Rectangle(rect.width, rect.height);
        }

        /// <summary>
        /// The cast throws InvalidCastException for a component whose transform is not a
        /// RectTransform.
        /// </summary>
        public static Rectangle FromRectTransform(Component behaviour) => FromRectTransform((RectTransform)behaviour.transform);
    }
}
