/*
 * Stores an axis-aligned rectangle as a minimum corner and a size, and derives the edges, corners
 * and center from those four floats on each read. Setters write back into the same four fields, so
 * setting one property can change what the others return. Nothing is clamped or sorted, so width
 * and height may be negative. As a mutable struct it is copied on assignment, and a setter changes
 * only the copy it is called on.
 */
using System;
using System.Globalization;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>A float rectangle; (x, y) is its minimum corner (bottom left on screen).</summary>
    public struct Rect : IEquatable<Rect>
    {
        public float x;
        public float y;
        public float width;
        public float height;

        public Rect(float x, float y, float width, float height)
        {
            this.x = x;
            this.y = y;
            this.width = width;
            this.height = height;
        }

        public Rect(Vector2 position, Vector2 size)
            : this(position.X, position.Y, size.X, size.Y)
        {
        }

        public static Rect zero => new(0f, 0f, 0f, 0f);

        /// <summary>Setting it moves the minimum edge and keeps the maximum one.</summary>
        public float xMin
        {
            readonly get => x;
            set
            {
                // Read the maximum before x changes, because xMax is computed from x. With x 2 and
                // width 5, setting xMin to 4 keeps the maximum at 7 and leaves width 3.
                float max = xMax;
                x = value;
                width = max - value;
            }
        }

        /// <summary>Setting it moves the maximum edge and keeps the minimum one.</summary>
        public float xMax
        {
            readonly get => x + width;
            // A value below x gives a negative width; the edges are not swapped.
            set => width = value - x;
        }

        public float yMin
        {
            readonly get => y;
            set
            {
                // As in xMin, the old maximum has to be taken before y is overwritten.
                float max = yMax;
                y = value;
                height = max - value;
            }
        }

        public float yMax
        {
            readonly get => y + height;
            set => height = value - y;
        }

        /// <summary>Setting it moves the rectangle and keeps its size.</summary>
        public Vector2 center
        {
            readonly get => new(x + width * 0.5f, y + height * 0.5f);
            set
            {
                x = value.X - width * 0.5f;
                y = value.Y - height * 0.5f;
            }
        }

        /// <summary>
        /// Setting it moves the whole rectangle with its size unchanged, whereas setting min
        /// resizes it.
        /// </summary>
        public Vector2 position
        {
            readonly get => new(x, y);
            set
            {
                x = value.X;
                y = value.Y;
            }
        }

        public Vector2 size
        {
            readonly get => new(width, height);
            set
            {
                width = value.X;
                height = value.Y;
            }
        }

        public Vector2 min
        {
            readonly get => new(xMin, yMin);
            // Goes through the edge setters, so the maximum corner stays put and the size absorbs
            // the change.
            set
            {
                xMin = value.X;
                yMin = value.Y;
            }
        }

        public Vector2 max
        {
            readonly get => new(xMax, yMax);
            set
            {
                xMax = value.X;
                yMax = value.Y;
            }
        }

        /// <summary>
        /// Corners must come in order: xmin 5 with xmax 3 gives width -2, and Contains is then
        /// false for every point.
        /// </summary>
        public static Rect MinMaxRect(float xmin, float ymin, float xmax, float ymax) =>
            new(xmin, ymin, xmax - xmin, ymax - ymin);

        /// <summary>Minimum edges inclusive, maximum edges exclusive, so tiled rectangles never both claim a point.</summary>
        public readonly bool Contains(Vector2 point) =>
            point.X >= xMin && point.X < xMax && point.Y >= yMin && point.Y < yMax;

        /// <summary>Whether the interiors intersect; rectangles that only touch do not overlap.</summary>
        public readonly bool Overlaps(Rect other) =>
            other.xMax > xMin && other.xMin < xMax && other.yMax > yMin && other.yMin < yMax;

        public static bool operator ==(Rect p, Rect q) => p.Equals(q);

        public static bool operator !=(Rect p, Rect q) => !p.Equals(q);

        /// <summary>
        /// Compares exactly, with no tolerance, and float.Equals treats NaN as equal to NaN, unlike
        /// the == operator on floats.
        /// </summary>
        public readonly bool Equals(Rect other) =>
            x.Equals(other.x) && y.Equals(other.y) && width.Equals(other.width) && height.Equals(other.height);

        public override readonly bool Equals(object? obj) => obj is Rect other && Equals(other);

        public override readonly int GetHashCode() => HashCode.Combine(x, y, width, height);

        /// <summary>
        /// Rounds to two decimals, so unequal rectangles can print the same text.
        /// </summary>
        public override readonly string ToString() =>
            string.Format(CultureInfo.InvariantCulture, "(x:{0:F2}, y:{1:F2}, width:{2:F2}, height:{3:F2})", x, y, width, height);
    }
}
