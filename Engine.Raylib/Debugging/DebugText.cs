#if OSTREL_DEBUG
using System.Numerics;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>
    /// Lays the debug overlays' texts out with the canvas's fonts (the default font group and the world's font
    /// measures) and adds their glyph quads to a draw list in screen pixels, so the canvas drawing can show them.
    /// One geometry is reused for every text, so nothing is allocated once a text's glyphs are loaded.
    /// </summary>
    internal sealed class DebugText
    {
        /// <summary>Pixels; for labels in the world and for styles that leave the size to the host.</summary>
        public const int DefaultFontSize = 16;

        private readonly TextGeometry geometry = new();

        /// <summary>Adds a text placed in a screen rectangle (pixels, origin bottom left), clipped to <paramref name="clip"/> when given.</summary>
        public void Add(CanvasDrawList list, string text, Rect rect, TextAnchor alignment, int fontSize, Color color, Rect? clip)
        {
            if (string.IsNullOrEmpty(text) || color.a <= 0f)
            {
                return;
            }

            var settings = new TextLayoutSettings
            {
                text = text,
                font = Font.defaultFont,
                style = FontStyle.Normal,
                fontSize = fontSize > 0 ? fontSize : DefaultFontSize,
                lineSpacing = 1f,
                alignment = alignment,
                horizontalOverflow = HorizontalWrapMode.Overflow,
                verticalOverflow = VerticalWrapMode.Overflow,
                rect = rect,
                pixelsPerUnit = 1f,
                color = color,
                metrics = Fonts.metrics,
            };
            TextLayout.Layout(settings, geometry);
            var glyphs = geometry.glyphs;
            int page = -1;
            for (int i = 0; i < glyphs.Length; i++)
            {
                ref var glyph = ref glyphs[i];
                if (glyph.page != page)
                {
                    page = glyph.page;
                    list.SetState(new UiTexture(UiTextureKind.GlyphPage, null, page), clip.HasValue, clip ?? default);
                }

                var uv = glyph.uv;
                list.AddQuad(Matrix4x4.Identity, glyph.bottomLeft, glyph.topLeft, glyph.topRight, glyph.bottomRight,
                    new Vector2(uv.xMin, uv.yMin), new Vector2(uv.xMin, uv.yMax),
                    new Vector2(uv.xMax, uv.yMax), new Vector2(uv.xMax, uv.yMin), glyph.color);
            }
        }
    }
}
#endif
