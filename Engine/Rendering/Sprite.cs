using System;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>A rectangle of a texture with a pivot and, for 9-slicing, borders that do not stretch.</summary>
    public sealed class Sprite : Asset
    {
        private Sprite(string name, Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit, Vector4 border)
            : base(name)
        {
            this.texture = texture;
            this.rect = rect;
            this.pivot = pivot;
            this.pixelsPerUnit = pixelsPerUnit;
            this.border = border;
        }

        public Texture texture { get; }

        /// <summary>The area of the texture, in its pixels from the bottom left.</summary>
        public Rect rect { get; }

        /// <summary>The pivot in pixels from the bottom left of <see cref="rect"/>.</summary>
        public Vector2 pivot { get; }

        public float pixelsPerUnit { get; }

        /// <summary>Pixels kept unstretched at each side: x left, y bottom, z right, w top.</summary>
        public Vector4 border { get; }

        /// <param name="pivot">Relative to <paramref name="rect"/>: (0, 0) bottom left, (1, 1) top right.</param>
        public static Sprite Create(Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default)
        {
            ArgumentNullException.ThrowIfNull(texture);
            if (rect.width <= 0f || rect.height <= 0f || rect.xMin < 0f || rect.yMin < 0f
                || rect.xMax > texture.width || rect.yMax > texture.height)
            {
                throw new ArgumentOutOfRangeException(nameof(rect), "The sprite's rectangle must lie inside texture " + texture.name + " of " + texture.width + "x" + texture.height);
            }

            if (pixelsPerUnit <= 0f)
            {
                throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), pixelsPerUnit, "A sprite needs a positive pixels-per-unit");
            }

            if (border.X < 0f || border.Y < 0f || border.Z < 0f || border.W < 0f
                || border.X + border.Z > rect.width || border.Y + border.W > rect.height)
            {
                throw new ArgumentOutOfRangeException(nameof(border), "The sprite's borders must fit inside its rectangle");
            }

            return new Sprite(texture.name, texture, rect, new Vector2(pivot.X * rect.width, pivot.Y * rect.height), pixelsPerUnit, border);
        }
    }
}
