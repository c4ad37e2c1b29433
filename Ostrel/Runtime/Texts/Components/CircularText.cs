using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Texts.Components
{
    /// <summary>
    /// Bends a text onto a circle: the text's horizontal centre sits upright at the top, the rest follows the
    /// circle clockwise, and lower lines run on smaller circles. It bends every fresh layout of the text, and
    /// again when the string or the radius changes.
    /// </summary>
    public class CircularText : Component
    {
        public float radius = 100f;
        public Text text = null!;

        private string previousText = string.Empty;
        private float previousRadius;

        protected override void Awake()
        {
            text = GetComponent<Text>() ?? throw new BadConfigException("CircularText on " + sceneObject.name + " needs a text beside it");
        }

        protected override void OnEnable()
        {
            text.geometryBuilt += Curve;
            ApplyCurve();
        }

        protected override void OnDisable()
        {
            if (Alive(text))
            {
                text.geometryBuilt -= Curve;
                text.ForceGeometryRebuild();
            }
        }

        protected override void Update()
        {
            if (text.text != previousText || radius != previousRadius)
            {
                ApplyCurve();
            }
        }

        private void ApplyCurve()
        {
            previousText = text.text;
            previousRadius = radius;

            // The rebuild copies the straight layout again and runs the hook on it, so the bend never compounds.
            text.ForceGeometryRebuild();
        }

        private void Curve(TextGeometry geometry)
        {
            var lines = geometry.lines;
            var glyphs = geometry.glyphs;
            for (int i = 0; i < glyphs.Length; i++)
            {
                ref var glyph = ref glyphs[i];
                float baseline = glyph.line < lines.Length ? lines[glyph.line].baseline : glyph.origin.Y;
                var pivot = new Vector2((glyph.bottomLeft.X + glyph.topRight.X) * 0.5f, baseline);
                var placement = Placement(pivot, baseline);
                glyph.bottomLeft = placement.Apply(glyph.bottomLeft - pivot);
                glyph.topLeft = placement.Apply(glyph.topLeft - pivot);
                glyph.topRight = placement.Apply(glyph.topRight - pivot);
                glyph.bottomRight = placement.Apply(glyph.bottomRight - pivot);
            }
        }

        private GlyphPlacement Placement(Vector2 pivot, float baseline)
        {
            float r = radius + baseline;
            float degrees = (pivot.X / (2f * MathF.PI * r) - 0.5f) * 360f + 90f;
            float theta = degrees * MathF.PI / 180f;
            float x = MathF.Cos(theta);
            float y = MathF.Sin(theta);

            // Turned so that the glyph's up points away from the centre: clockwise as it runs clockwise.
            float turn = -MathF.Atan2(y, x) - MathF.PI / 2f;
            return new GlyphPlacement(new Vector2(r * x, -r * y), MathF.Cos(turn), MathF.Sin(turn));
        }

        private readonly struct GlyphPlacement
        {
            private readonly Vector2 offset;
            private readonly float cos;
            private readonly float sin;

            public GlyphPlacement(Vector2 offset, float cos, float sin)
            {
                this.offset = offset;
                this.cos = cos;
                this.sin = sin;
            }

            public Vector2 Apply(Vector2 point) =>
                new Vector2(point.X * cos - point.Y * sin, point.X * sin + point.Y * cos) + offset;
        }
    }
}
