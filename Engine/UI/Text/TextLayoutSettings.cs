/*
 * Bundles the inputs that TextLayout reads and compares two such bundles field by field, so a
 * holder can tell whether a layout still applies.
 */
namespace Pellgrove.Engine
{
    /// <summary>Everything a text's layout depends on; two equal settings give the same layout.</summary>
    public struct TextLayoutSettings : System.IEquatable<TextLayoutSettings>
    {
        public string text;
        public Font font;
        public FontStyle style;
        public float fontSize;
        public float lineSpacing;
        public TextAnchor alignment;
        public HorizontalWrapMode horizontalOverflow;
        public VerticalWrapMode verticalOverflow;

        /// <summary>The rectangle the text is placed in (its local space).</summary>
        public Rect rect;
        /// <summary>
        /// Layout does no arithmetic with this; it hands it to the metrics provider.
        /// </summary>
        public float pixelsPerUnit;
        public Color32 color;
        public IFontMetrics metrics;

        /// <summary>
        /// Text, font and metrics compare by reference, so strings with the same content in
        /// different objects count as different.
        /// </summary>
        public readonly bool Equals(TextLayoutSettings other) =>
            ReferenceEquals(text, other.text) && ReferenceEquals(font, other.font) && style == other.style
            && fontSize == other.fontSize && lineSpacing == other.lineSpacing && alignment == other.alignment
            && horizontalOverflow == other.horizontalOverflow && verticalOverflow == other.verticalOverflow
            && rect == other.rect && pixelsPerUnit == other.pixelsPerUnit && color == other.color
            && ReferenceEquals(metrics, other.metrics);

        public override readonly bool Equals(object? obj) => obj is TextLayoutSettings other && Equals(other);

        /// <summary>
        /// Four fields are enough: equal settings share the same text object and therefore its
        /// content hash. Settings that differ elsewhere merely collide.
        /// </summary>
        public override readonly int GetHashCode() => System.HashCode.Combine(text, fontSize, rect, alignment);
    }
}
