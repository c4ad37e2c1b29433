using System;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// A text drawn in the rectangle: a font group, size, style, colour, one of nine alignments, wrapping
    /// and overflow, line spacing. The layout is kept until something it depends on changes, so a text
    /// that stays the same costs no layout and no allocation per frame. After each layout the glyph quads
    /// are copied and handed to <see cref="geometryBuilt"/>, whose handlers may move or tint them before
    /// they are drawn.
    /// </summary>
    public sealed class Text : Graphic, ILayoutElement
    {
        private readonly TextGeometry laidOut = new();
        private readonly TextGeometry drawn = new();
        private TextLayoutSettings lastSettings;
        private bool hasLayout;
        private TextLayoutSettings widthKey;
        private bool hasWidth;
        private float widthValue;
        private TextLayoutSettings heightKey;
        private bool hasHeight;
        private float heightValue;
        private TextGeometry? scratch;
        private string textValue = string.Empty;
        private float fontSizeValue = 14f;

        public string text
        {
            get => textValue;
            set => textValue = value ?? string.Empty;
        }

        /// <summary>The font group; null uses <see cref="Font.defaultFont"/>.</summary>
        public Font? font { get; set; }

        public FontStyle fontStyle { get; set; } = FontStyle.Normal;

        /// <summary>In canvas units.</summary>
        public float fontSize
        {
            get => fontSizeValue;
            set => fontSizeValue = MathF.Max(0f, value);
        }

        public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;

        public HorizontalWrapMode horizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;

        public VerticalWrapMode verticalOverflow { get; set; } = VerticalWrapMode.Truncate;

        /// <summary>A multiple of the font's line height.</summary>
        public float lineSpacing { get; set; } = 1f;

        /// <summary>Raised after each layout with the copied glyph quads, before they are drawn; handlers edit them in place.</summary>
        public event Action<TextGeometry>? geometryBuilt;

        /// <summary>Width of the widest line when nothing wraps.</summary>
        public float preferredWidth
        {
            get
            {
                var settings = Settings(CanvasScale());
                settings.rect = default;
                if (!hasWidth || !settings.Equals(widthKey))
                {
                    widthValue = TextLayout.PreferredWidth(settings, scratch ??= new TextGeometry());
                    widthKey = settings;
                    hasWidth = true;
                }

                return widthValue;
            }
        }

        /// <summary>Height of all lines when wrapped at the rectangle's width.</summary>
        public float preferredHeight
        {
            get
            {
                var settings = Settings(CanvasScale());
                var rect = settings.rect;
                settings.rect = new Rect(0f, 0f, rect.width, 0f);
                if (!hasHeight || !settings.Equals(heightKey))
                {
                    heightValue = TextLayout.PreferredHeight(settings, scratch ??= new TextGeometry());
                    heightKey = settings;
                    hasHeight = true;
                }

                return heightValue;
            }
        }

        float ILayoutElement.minWidth => 0f;

        float ILayoutElement.flexibleWidth => -1f;

        float ILayoutElement.minHeight => 0f;

        float ILayoutElement.flexibleHeight => -1f;

        int ILayoutElement.layoutPriority => 0;

        /// <summary>The glyphs as they will be drawn (after the hook), laid out now if anything changed.</summary>
        public TextGeometry GetGeometry()
        {
            EnsureLayout(CanvasScale());
            return drawn;
        }

        /// <summary>Copies the layout again and runs the hook again (a handler's parameters changed).</summary>
        public void ForceGeometryRebuild()
        {
            if (!EnsureLayout(CanvasScale()))
            {
                RebuildGeometry();
            }
        }

        internal override void Populate(CanvasDrawList list, in Matrix4x4 toScreen, Color tint, float canvasScale, bool clipped, Rect clip)
        {
            if (textValue.Length == 0 || tint.a <= 0f)
            {
                return;
            }

            EnsureLayout(canvasScale);
            var glyphs = drawn.glyphs;
            int page = -1;
            for (int i = 0; i < glyphs.Length; i++)
            {
                ref var glyph = ref glyphs[i];
                if (glyph.page != page)
                {
                    page = glyph.page;
                    list.SetState(new UiTexture(UiTextureKind.GlyphPage, null, page), clipped, clip);
                }

                Color32 color = Multiply(tint, glyph.color);
                var uv = glyph.uv;
                list.AddQuad(toScreen, glyph.bottomLeft, glyph.topLeft, glyph.topRight, glyph.bottomRight,
                    new Vector2(uv.xMin, uv.yMin), new Vector2(uv.xMin, uv.yMax),
                    new Vector2(uv.xMax, uv.yMax), new Vector2(uv.xMax, uv.yMin), color);
            }
        }

        /// <summary>Lays out when the settings changed; true when it did (and so rebuilt the geometry).</summary>
        private bool EnsureLayout(float canvasScale)
        {
            var settings = Settings(canvasScale);
            if (hasLayout && settings.Equals(lastSettings))
            {
                return false;
            }

            TextLayout.Layout(settings, laidOut);
            lastSettings = settings;
            hasLayout = true;
            RebuildGeometry();
            return true;
        }

        private void RebuildGeometry()
        {
            drawn.CopyFrom(laidOut);
            var handlers = geometryBuilt;
            if (handlers is null)
            {
                return;
            }

            try
            {
                handlers(drawn);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        private TextLayoutSettings Settings(float canvasScale) => new()
        {
            text = textValue,
            font = font ?? Font.defaultFont,
            style = fontStyle,
            fontSize = fontSizeValue,
            lineSpacing = lineSpacing,
            alignment = alignment,
            horizontalOverflow = horizontalOverflow,
            verticalOverflow = verticalOverflow,
            rect = rectTransform.rect,
            pixelsPerUnit = canvasScale,
            color = new Color32(255, 255, 255, 255),
            metrics = CanvasWorld.For(sceneObject.world).fontMetrics,
        };

        private float CanvasScale()
        {
            var owner = canvas;
            return owner is null ? 1f : owner.rootCanvas.scaleFactor;
        }
    }
}
