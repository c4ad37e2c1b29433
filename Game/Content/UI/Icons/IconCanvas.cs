/*
 * Paints white icons from signed distance functions, which are negative inside a shape, 0 on its
 * edge and positive outside. The drawing methods only add a function to one of two lists and
 * return the canvas for chaining; nothing is computed until ToSprite evaluates the lists at each
 * pixel. The holes are applied after all the shapes, so the order of the calls doesn't matter and
 * a cut also goes through shapes added later. The static methods at the end do the geometry.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.UI.Icons
{
    /// <summary>
    /// An icon drawn as the union of a few shapes, each a distance field over the unit square (y up), painted white with
    /// a one-pixel soft edge so that the image's colour tints it and it stays crisp at the size it is shown.
    /// </summary>
    internal sealed class IconCanvas
    {
        private readonly List<Func<Vector2, float>> shapes = new();
        private readonly List<Func<Vector2, float>> holes = new();

        /// <summary>A stroke between two points with round ends.</summary>
        public IconCanvas Line(Vector2 from, Vector2 to, float width)
        {
            // Taking half the width off the distance to a bare segment thickens it equally on all
            // sides, which is also what rounds the ends.
            shapes.Add(p => SegmentDistance(p, from, to) - width / 2f);
            return this;
        }

        /// <summary>A stroke along a circle from one angle to another (degrees, counter-clockwise from +x), with round ends.</summary>
        public IconCanvas Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, float width)
        {
            float from = fromDegrees * MathF.PI / 180f;
            float to = toDegrees * MathF.PI / 180f;
            // ArcDistance needs its smaller angle first, so the ends are sorted here and callers
            // may give them in either order.
            shapes.Add(p => ArcDistance(p, centre, radius, MathF.Min(from, to), MathF.Max(from, to)) - width / 2f);
            return this;
        }

        public IconCanvas Disc(Vector2 centre, float radius)
        {
            shapes.Add(p => Vector2.Distance(p, centre) - radius);
            return this;
        }

        public IconCanvas Ring(Vector2 centre, float radius, float width)
        {
            // The band is centred on the radius: 0.36 with a width of 0.11 covers 0.305 to 0.415.
            shapes.Add(p => MathF.Abs(Vector2.Distance(p, centre) - radius) - width / 2f);
            return this;
        }

        /// <summary>A filled triangle.</summary>
        public IconCanvas Triangle(Vector2 a, Vector2 b, Vector2 c)
        {
            shapes.Add(p => TriangleDistance(p, a, b, c));
            return this;
        }

        /// <summary>A filled box with rounded corners, given by its middle and half size.</summary>
        public IconCanvas Box(Vector2 centre, Vector2 halfSize, float cornerRadius)
        {
            shapes.Add(p => BoxDistance(p, centre, halfSize, cornerRadius));
            return this;
        }

        /// <summary>Cuts a band out of everything drawn, such as the gaps between a bulb's rings.</summary>
        public IconCanvas CutBox(Vector2 centre, Vector2 halfSize)
        {
            holes.Add(p => BoxDistance(p, centre, halfSize, 0f));
            return this;
        }

        public Sprite ToSprite(string name, int size)
        {
            var texture = new Texture2D(size, size) { name = name };
            float pixel = 1f / size;
            for (int y = 0; y < size; y++)
            {
                for (int x = 0; x < size; x++)
                {
                    var p = new Vector2((x + 0.5f) * pixel, (y + 0.5f) * pixel);
                    // With no shapes this huge distance remains and the alpha below clamps to 0,
                    // leaving the pixel clear.
                    float d = float.MaxValue;
                    foreach (var shape in shapes)
                    {
                        d = MathF.Min(d, shape(p));
                    }

                    foreach (var hole in holes)
                    {
                        // Negating a hole's distance makes its inside positive, so the larger
                        // value pushes those pixels outside the drawing.
                        d = MathF.Max(d, -hole(p));
                    }

                    // Measures the distance in pixels: alpha is 1 from half a pixel inside the
                    // edge, 0.5 on it and 0 from half a pixel outside.
                    float alpha = Math.Clamp(0.5f - d / pixel, 0f, 1f);
                    texture.SetPixel(x, y, new Color(1f, 1f, 1f, alpha));
                }
            }

            texture.Apply();
            return Sprite.Create(texture, new Rect(0f, 0f, size, size), new Vector2(0.5f, 0.5f));
        }

        private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
        {
            var ab = b - a;
            // The clamp keeps the nearest point between the ends. The two points must differ, as
            // the squared length is the divisor.
            float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
            return Vector2.Distance(p, a + ab * t);
        }

        private static float ArcDistance(Vector2 p, Vector2 centre, float radius, float from, float to)
        {
            var d = p - centre;
            float angle = MathF.Atan2(d.Y, d.X);
            // Atan2 gives -180 to 180 degrees, but an arc may run past that. On an arc from 70 to
            // 400, a point at 30 matches only as 390, one turn on.
            foreach (float turn in new[] { -2f * MathF.PI, 0f, 2f * MathF.PI })
            {
                if (angle + turn >= from && angle + turn <= to)
                {
                    return MathF.Abs(d.Length() - radius);
                }
            }

            // Beyond the sweep the nearest part of the arc is one of its ends, which gives the
            // round caps.
            var start = centre + radius * new Vector2(MathF.Cos(from), MathF.Sin(from));
            var end = centre + radius * new Vector2(MathF.Cos(to), MathF.Sin(to));
            return MathF.Min(Vector2.Distance(p, start), Vector2.Distance(p, end));
        }

        private static float BoxDistance(Vector2 p, Vector2 centre, Vector2 halfSize, float radius)
        {
            // Shrinks the box by the radius, measures to that core, then takes the radius off
            // again, which rounds the corners. The radius should not exceed the smaller half size.
            var q = Vector2.Abs(p - centre) - halfSize + new Vector2(radius);
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
        }

        private static float TriangleDistance(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
        {
            float edges = MathF.Min(SegmentDistance(p, a, b), MathF.Min(SegmentDistance(p, b, c), SegmentDistance(p, c, a)));
            return Inside(p, a, b, c) ? -edges : edges;
        }

        private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
        {
            float d1 = Cross(p, a, b);
            float d2 = Cross(p, b, c);
            float d3 = Cross(p, c, a);
            // Mixed signs mean the point is outside. Testing for both signs lets the corners come
            // in either winding, and a point on an edge, where a value is 0, counts as inside.
            bool negative = d1 < 0f || d2 < 0f || d3 < 0f;
            bool positive = d1 > 0f || d2 > 0f || d3 > 0f;
            return !(negative && positive);
        }

        /// <summary>
        /// The sign tells on which side of the line through a and b the point lies: positive is to
        /// the left going from a to b.
        /// </summary>
        private static float Cross(Vector2 p, Vector2 a, Vector2 b) => (p.X - b.X) * (a.Y - b.Y) - (a.X - b.X) * (p.Y - b.Y);
    }
}
