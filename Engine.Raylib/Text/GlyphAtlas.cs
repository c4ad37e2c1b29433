/*
 * Lays out a batch of glyph images in rows, copies their coverage into one RGBA picture and
 * uploads it as a texture. Build first picks a width from the total area, then places the
 * rectangles, and only then knows the height, so the pixels are copied in a later pass using the
 * rectangles stored in rects. The caller keeps ownership of the glyph images and must unload the
 * returned texture.
 */
using System;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>
    /// Packs rendered glyphs into one texture, row by row, making the texture as large as they need
    /// (raylib's own packing guesses the size and drops glyphs that do not fit).
    /// </summary>
    internal static class GlyphAtlas
    {
        /// <summary>
        /// Empty pixels around each glyph, so that bilinear filtering at its edge does not pick up
        /// a neighbour.
        /// </summary>
        private const int Padding = 2;

        /// <summary>Builds the texture (white, glyph coverage as alpha, rows from the top) and each glyph's rectangle in it.</summary>
        public static unsafe Raylib_cs.Texture2D Build(GlyphInfo* glyphs, int count, Rectangle[] rects)
        {
            long area = 0;
            int widest = 1;
            for (int i = 0; i < count; i++)
            {
                var image = glyphs[i].Image;
                area += (long)(image.Width + 2 * Padding) * (image.Height + 2 * Padding);
                widest = Math.Max(widest, image.Width + 2 * Padding);
            }

            // Doubles until the widest glyph fits and a square would hold twice the padded area.
            // Ten glyphs of 20 by 20 count 24 * 24 each, 5760 in all; 64 * 64 is below 11520, so
            // the width becomes 128.
            int width = 64;
            while (width < widest || (long)width * width < area * 2)
            {
                width *= 2;
            }

            int x = Padding;
            int y = Padding;
            int rowHeight = 0;
            for (int i = 0; i < count; i++)
            {
                var image = glyphs[i].Image;
                // In that example glyphs start at x = 2, 24, 46, 68 and 90; the sixth would end at
                // 112 + 20 + 2 = 134, past 128, so it opens a row at y = 24.
                if (x + image.Width + Padding > width)
                {
                    x = Padding;
                    y += rowHeight + Padding;
                    rowHeight = 0;
                }

                rects[i] = new Rectangle(x, y, image.Width, image.Height);
                x += image.Width + Padding;
                rowHeight = Math.Max(rowHeight, image.Height);
            }

            // The last row is still open, so its height is added here: 24 + 20 + 2 = 46 gives 64.
            int height = 1;
            while (height < y + rowHeight + Padding)
            {
                height *= 2;
            }

            var pixels = new Color32[width * height];
            for (int i = 0; i < pixels.Length; i++)
            {
                // Clear pixels are white too, so filtering at a glyph's edge fades the alpha
                // without darkening the colour.
                pixels[i] = new Color32(255, 255, 255, 0);
            }

            for (int i = 0; i < count; i++)
            {
                var image = glyphs[i].Image;
                // A glyph without a picture, such as a space, keeps its rectangle and copies
                // nothing.
                if (image.Data == null || image.Width <= 0 || image.Height <= 0)
                {
                    continue;
                }

                // Glyph images are one byte of coverage per pixel.
                byte* source = (byte*)image.Data;
                int left = (int)rects[i].X;
                int top = (int)rects[i].Y;
                for (int row = 0; row < image.Height; row++)
                {
                    for (int column = 0; column < image.Width; column++)
                    {
                        pixels[(top + row) * width + left + column].a = source[row * image.Width + column];
                    }
                }
            }

            Raylib_cs.Texture2D texture;
            fixed (Color32* data = pixels)
            {
                var atlas = new Raylib_cs.Image
                {
                    Data = data,
                    Width = width,
                    Height = height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                texture = RaylibApi.LoadTextureFromImage(atlas);
            }

            RaylibApi.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }
}
