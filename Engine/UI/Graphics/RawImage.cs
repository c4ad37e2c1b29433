using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>A whole texture (or a part given by <see cref="uvRect"/>) stretched over the rectangle, such as a render texture.</summary>
    public sealed class RawImage : Graphic
    {
        public Texture? texture { get; set; }

        /// <summary>The part of the texture shown, in texture coordinates (v up).</summary>
        public Rect uvRect { get; set; } = new(0f, 0f, 1f, 1f);

        internal override void Populate(CanvasDrawList list, in Matrix4x4 toScreen, Color tint, float canvasScale, bool clipped, Rect clip)
        {
            var rect = rectTransform.rect;
            if (rect.width <= 0f || rect.height <= 0f || tint.a <= 0f)
            {
                return;
            }

            var current = texture;
            list.SetState(current is null ? UiTexture.white : new UiTexture(UiTextureKind.Texture, current), clipped, clip);
            list.AddRect(toScreen, rect, current is null ? new Rect(0f, 0f, 1f, 1f) : uvRect, tint);
        }
    }
}
