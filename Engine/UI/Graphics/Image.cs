/*
 * Turns a colour, sprite or rounded panel into canvas geometry. Populate first picks the texture,
 * its UV rectangle and any borders, then hands the list its state before adding shapes. A filled
 * radial image goes to AddSweep, which emits triangles; other images become one rectangle through
 * Single or up to nine through Slices. Linear fills are then cut patch by patch, with Crop
 * trimming each against the area from FillRect. The helpers divide by the rectangle's width and
 * height, so they depend on Populate's early return for empty rectangles.
 */
using System;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// A colour or a sprite in the rectangle. Sliced keeps a sprite's borders (or, without a sprite, a
    /// corner radius) unstretched, for panels and buttons of any size; filled shows only a part
    /// (horizontally, vertically or as a clockwise sweep) given by the fill amount.
    /// </summary>
    public sealed class Image : Graphic
    {
        private float fillAmountValue = 1f;

        public Sprite? sprite { get; set; }

        public ImageType type { get; set; } = ImageType.Simple;

        /// <summary>Rounded corners of a colour image, in canvas units (0: square corners).</summary>
        public float cornerRadius { get; set; }

        /// <summary>
        /// Read only when type is Filled, like the origin, direction and amount below.
        /// </summary>
        public FillMethod fillMethod { get; set; } = FillMethod.Horizontal;

        /// <summary>
        /// Where the fill starts: horizontal 0 left, 1 right; vertical 0 bottom, 1 top; a sweep 0 bottom,
        /// 1 right, 2 top, 3 left.
        /// </summary>
        public int fillOrigin { get; set; }

        public bool fillClockwise { get; set; } = true;

        public float fillAmount
        {
            get => fillAmountValue;
            // The clamp bounds the geometry: FillRect never reaches past the rectangle, and
            // AddSweep never turns more than 360 degrees.
            set => fillAmountValue = Mathf.Clamp01(value);
        }

        /// <summary>Scales a sliced sprite's borders: 2 draws them half as wide.</summary>
        public float pixelsPerUnitMultiplier { get; set; } = 1f;

        /// <summary>Sets the rectangle's size to the sprite's size in canvas units.</summary>
        public void SetNativeSize()
        {
            if (sprite is null)
            {
                return;
            }

            // At 200 pixels per unit the divisor is 2, so a 64 by 32 pixel sprite gives a size of
            // 32 by 16.
            float unit = sprite.pixelsPerUnit / 100f;
            rectTransform.sizeDelta = sprite.rect.size / unit;
        }

        internal override void Populate(CanvasDrawList list, in Matrix4x4 toScreen, Color tint, float canvasScale, bool clipped, Rect clip)
        {
            var rect = rectTransform.rect;
            // Besides skipping invisible work, this keeps zero sizes away from the divisions in
            // Crop, UvAt and Slices.
            if (rect.width <= 0f || rect.height <= 0f || tint.a <= 0f)
            {
                return;
            }

            Color32 color = tint;
            Rect outerUv = new(0f, 0f, 1f, 1f);
            UiTexture texture;
            Vector4 border = Vector4.Zero;
            Vector4 uvBorder = Vector4.Zero;
            var currentSprite = sprite;
            if (currentSprite is not null)
            {
                var tex = currentSprite.texture;
                texture = new UiTexture(UiTextureKind.Texture, tex);
                var pixels = currentSprite.rect;
                // Converts the sprite's pixel rectangle to fractions of the texture: x 64 and
                // width 128 in a 256 wide texture become 0.25 and 0.5.
                outerUv = new Rect(pixels.x / tex.width, pixels.y / tex.height, pixels.width / tex.width, pixels.height / tex.height);
                if (type != ImageType.Simple && currentSprite.border != Vector4.Zero)
                {
                    // Only the drawn border is scaled by this divisor; the UV border below stays
                    // tied to texture pixels. With 100 pixels per unit and a multiplier of 2, a 10
                    // pixel border is drawn 5 units wide but still samples 10 pixels.
                    float unit = currentSprite.pixelsPerUnit / 100f * pixelsPerUnitMultiplier;
                    border = currentSprite.border / unit;
                    uvBorder = new Vector4(
                        currentSprite.border.X / tex.width, currentSprite.border.Y / tex.height,
                        currentSprite.border.Z / tex.width, currentSprite.border.W / tex.height);
                }
            }
            else if (cornerRadius > 0f)
            {
                // Corners stay round: one radius, at most half the shorter side.
                texture = new UiTexture(UiTextureKind.RoundedCorner);
                // A radius of 30 on a 200 by 40 rectangle is cut to 20, so the top and bottom
                // corners meet without overlapping.
                border = new Vector4(MathF.Min(cornerRadius, MathF.Min(rect.width, rect.height) * 0.5f));
                // Half of the picture goes to each side, so each corner patch samples one quarter
                // of the disc. The middle row and column get a UV span of zero and stretch the
                // disc's centre line.
                uvBorder = new Vector4(0.5f);
            }
            else
            {
                texture = UiTexture.white;
            }

            list.SetState(texture, clipped, clip);
            // The sweep replaces the patch path entirely: it maps the whole outer UV rectangle and
            // takes no account of borders.
            if (type == ImageType.Filled && fillMethod == FillMethod.Radial360)
            {
                AddSweep(list, toScreen, rect, outerUv, color);
                return;
            }

            Span<Rect> positions = stackalloc Rect[9];
            Span<Rect> uvs = stackalloc Rect[9];
            // A zero border means one patch. That covers a plain colour, a sprite without borders
            // and a Simple sprite whose borders were left out above.
            int count = border == Vector4.Zero
                ? Single(rect, outerUv, positions, uvs)
                : Slices(rect, outerUv, border, uvBorder, positions, uvs);
            // Computed for each image that gets here, but used only when type is Filled.
            Rect fill = FillRect(rect);
            for (int i = 0; i < count; i++)
            {
                if (type == ImageType.Filled)
                {
                    // Each patch is cut on its own after slicing, so borders keep their size as
                    // the amount changes instead of being squeezed into the filled part. Patches
                    // wholly outside the fill are dropped.
                    if (!Crop(ref positions[i], ref uvs[i], fill))
                    {
                        continue;
                    }
                }

                list.AddRect(toScreen, positions[i], uvs[i], color);
            }
        }

        private static int Single(Rect rect, Rect uv, Span<Rect> positions, Span<Rect> uvs)
        {
            positions[0] = rect;
            uvs[0] = uv;
            return 1;
        }

        /// <summary>Nine patches; borders too wide for the rectangle shrink together.</summary>
        private static int Slices(Rect rect, Rect uv, Vector4 border, Vector4 uvBorder, Span<Rect> positions, Span<Rect> uvs)
        {
            float horizontal = border.X + border.Z;
            // Left and right borders of 20 each on a width of 30 give a factor of 0.75, so both
            // become 15 and meet in the middle. The UV borders are not scaled, so the whole border
            // picture is still shown, only smaller.
            if (horizontal > rect.width && horizontal > 0f)
            {
                float k = rect.width / horizontal;
                border.X *= k;
                border.Z *= k;
            }

            float vertical = border.Y + border.W;
            if (vertical > rect.height && vertical > 0f)
            {
                float k = rect.height / vertical;
                border.Y *= k;
                border.W *= k;
            }

            // Four cut lines per axis bound three columns and three rows. Border components are
            // read as X left, Y bottom, Z right and W top, and positions and UVs must use the same
            // order to stay matched.
            Span<float> xs = stackalloc float[] { rect.xMin, rect.xMin + border.X, rect.xMax - border.Z, rect.xMax };
            Span<float> ys = stackalloc float[] { rect.yMin, rect.yMin + border.Y, rect.yMax - border.W, rect.yMax };
            Span<float> us = stackalloc float[] { uv.xMin, uv.xMin + uvBorder.X, uv.xMax - uvBorder.Z, uv.xMax };
            Span<float> vs = stackalloc float[] { uv.yMin, uv.yMin + uvBorder.Y, uv.yMax - uvBorder.W, uv.yMax };
            int count = 0;
            for (int row = 0; row < 3; row++)
            {
                for (int column = 0; column < 3; column++)
                {
                    // Drops patches without area, such as the outer columns when the side borders
                    // are zero. The returned count can therefore be below nine, and only that many
                    // entries are filled in.
                    if (xs[column + 1] - xs[column] <= 0f || ys[row + 1] - ys[row] <= 0f)
                    {
                        continue;
                    }

                    positions[count] = Rect.MinMaxRect(xs[column], ys[row], xs[column + 1], ys[row + 1]);
                    uvs[count] = Rect.MinMaxRect(us[column], vs[row], us[column + 1], vs[row + 1]);
                    count++;
                }
            }

            return count;
        }

        /// <summary>
        /// Returns the visible part for a linear fill, and treats a method other than Horizontal as
        /// vertical. With width 200 and amount 0.25, origin 1 keeps the rightmost 50 units; other
        /// origin values keep the leftmost 50.
        /// </summary>
        private Rect FillRect(Rect rect)
        {
            float amount = fillAmountValue;
            if (fillMethod == FillMethod.Horizontal)
            {
                float w = rect.width * amount;
                return fillOrigin == 1 ? Rect.MinMaxRect(rect.xMax - w, rect.yMin, rect.xMax, rect.yMax) : Rect.MinMaxRect(rect.xMin, rect.yMin, rect.xMin + w, rect.yMax);
            }

            float h = rect.height * amount;
            return fillOrigin == 1 ? Rect.MinMaxRect(rect.xMin, rect.yMax - h, rect.xMax, rect.yMax) : Rect.MinMaxRect(rect.xMin, rect.yMin, rect.xMax, rect.yMin + h);
        }

        /// <summary>Cuts a patch to the filled part, moving its texture coordinates along; false when nothing is left.</summary>
        private static bool Crop(ref Rect position, ref Rect uv, Rect fill)
        {
            float x0 = MathF.Max(position.xMin, fill.xMin);
            float x1 = MathF.Min(position.xMax, fill.xMax);
            float y0 = MathF.Max(position.yMin, fill.yMin);
            float y1 = MathF.Min(position.yMax, fill.yMax);
            if (x1 <= x0 || y1 <= y0)
            {
                return false;
            }

            // Each cut edge is carried into UV space by its fraction of the old patch. A patch
            // from 0 to 100 with U from 0 to 1, cut at 25, ends at U 0.25. The old position must
            // be read before it is overwritten below.
            float u0 = uv.xMin + (x0 - position.xMin) / position.width * uv.width;
            float u1 = uv.xMin + (x1 - position.xMin) / position.width * uv.width;
            float v0 = uv.yMin + (y0 - position.yMin) / position.height * uv.height;
            float v1 = uv.yMin + (y1 - position.yMin) / position.height * uv.height;
            position = Rect.MinMaxRect(x0, y0, x1, y1);
            uv = Rect.MinMaxRect(u0, v0, u1, v1);
            return true;
        }

        /// <summary>A sweep from the origin side around the centre, as a fan that turns at the rectangle's corners.</summary>
        private void AddSweep(CanvasDrawList list, in Matrix4x4 toScreen, Rect rect, Rect uv, Color32 color)
        {
            float sweep = fillAmountValue * 360f;
            if (sweep <= 0f)
            {
                return;
            }

            // Angles run anticlockwise from the right. The mask wraps the origin into 0 to 3, so 4
            // acts as 0 and -1 as 3.
            float start = (fillOrigin & 3) switch
            {
                0 => -90f,
                1 => 0f,
                2 => 90f,
                _ => 180f,
            };

            // Clockwise in a y-up frame turns the angle down.
            float direction = fillClockwise ? -1f : 1f;
            var centre = rect.center;
            float cornerAngle = MathF.Atan2(rect.height, rect.width) * Mathf.Rad2Deg;
            // Angles of the top right, top left, bottom left and bottom right corners as seen from
            // the centre. They depend on the aspect ratio and are 45, 135, 225 and 315 only for a
            // square.
            Span<float> corners = stackalloc float[] { cornerAngle, 180f - cornerAngle, 180f + cornerAngle, 360f - cornerAngle };
            float previous = 0f;
            Vector2 previousPoint = Boundary(rect, centre, start);
            // Each pass adds one triangle up to the next stop. For a square with origin 0,
            // clockwise and amount 0.5, the stops are 45, 135 and 180 degrees of turn, giving
            // three triangles.
            while (previous < sweep)
            {
                // The next stop is the nearest corner ahead, or the end of the sweep.
                float next = sweep;
                for (int i = 0; i < corners.Length; i++)
                {
                    for (int turn = 0; turn < 2; turn++)
                    {
                        float relative = Mathf.Repeat((corners[i] - start) * direction, 360f) + turn * 360f;
                        // The small margin skips the corner just reached. Without it a stop could
                        // equal the previous one, and the loop would add empty triangles without
                        // advancing.
                        if (relative > previous + 0.0001f && relative < next)
                        {
                            next = relative;
                        }
                    }
                }

                var point = Boundary(rect, centre, start + direction * next);
                list.AddTriangle(toScreen, centre, previousPoint, point,
                    UvAt(rect, uv, centre), UvAt(rect, uv, previousPoint), UvAt(rect, uv, point), color);
                previous = next;
                previousPoint = point;
            }
        }

        /// <summary>
        /// Casts a ray from the centre and returns where it leaves the rectangle, by taking the
        /// nearer of the vertical and horizontal edges.
        /// </summary>
        private static Vector2 Boundary(Rect rect, Vector2 centre, float degrees)
        {
            float radians = degrees * Mathf.Deg2Rad;
            var direction = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
            float halfWidth = rect.width * 0.5f;
            float halfHeight = rect.height * 0.5f;
            // A ray almost parallel to an edge pair never meets it, so that distance is infinite
            // and the other one wins. At 0 degrees in a 200 by 100 rectangle the distances are 100
            // and infinity.
            float tx = MathF.Abs(direction.X) < 1e-6f ? float.PositiveInfinity : halfWidth / MathF.Abs(direction.X);
            float ty = MathF.Abs(direction.Y) < 1e-6f ? float.PositiveInfinity : halfHeight / MathF.Abs(direction.Y);
            return centre + direction * MathF.Min(tx, ty);
        }

        private static Vector2 UvAt(Rect rect, Rect uv, Vector2 point) =>
            new(uv.xMin + (point.X - rect.xMin) / rect.width * uv.width, uv.yMin + (point.Y - rect.yMin) / rect.height * uv.height);
    }
}
