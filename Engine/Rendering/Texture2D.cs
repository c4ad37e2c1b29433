using System;

namespace Pellgrove.Engine
{
    /// <summary>
    /// A picture whose pixels live in the model: rows from the bottom up, (0, 0) at the bottom left.
    /// Changes reach the host after <see cref="Apply"/>.
    /// </summary>
    public sealed class Texture2D : Texture
    {
        private Color32[] pixels;

        public Texture2D(int width, int height, TextureFormat format = TextureFormat.RGBA32, bool mipChain = false)
            : base("Texture2D", width, height)
        {
            this.format = format;
            this.mipChain = mipChain;
            pixels = new Color32[width * height];
            if (format == TextureFormat.RGB24)
            {
                Array.Fill(pixels, new Color32(0, 0, 0, 255));
            }
        }

        public TextureFormat format { get; }

        /// <summary>Kept for the host; the model keeps one level.</summary>
        public bool mipChain { get; }

        /// <summary>A copy of the pixels, rows from the bottom up.</summary>
        public Color32[] GetPixels32()
        {
            var copy = new Color32[pixels.Length];
            Array.Copy(pixels, copy, pixels.Length);
            return copy;
        }

        /// <summary>The pixels themselves, for the host's upload without a copy; do not write into them.</summary>
        public ReadOnlySpan<Color32> pixelData => pixels;

        public void SetPixels32(Color32[] colors)
        {
            ArgumentNullException.ThrowIfNull(colors);
            if (colors.Length != pixels.Length)
            {
                throw new ArgumentException(
                    "Texture " + name + " has " + pixels.Length + " pixels; " + colors.Length + " were given", nameof(colors));
            }

            Array.Copy(colors, pixels, colors.Length);
            if (format == TextureFormat.RGB24)
            {
                for (int i = 0; i < pixels.Length; i++)
                {
                    pixels[i].a = 255;
                }
            }
        }

        /// <summary>The pixel at (x, y), coordinates clamped to the texture.</summary>
        public Color GetPixel(int x, int y)
        {
            x = Math.Clamp(x, 0, width - 1);
            y = Math.Clamp(y, 0, height - 1);
            return pixels[y * width + x];
        }

        public void SetPixel(int x, int y, Color color)
        {
            if ((uint)x >= (uint)width || (uint)y >= (uint)height)
            {
                throw new ArgumentOutOfRangeException(nameof(x), "Pixel (" + x + ", " + y + ") is outside texture " + name + " of " + width + "x" + height);
            }

            Color32 value = color;
            if (format == TextureFormat.RGB24)
            {
                value.a = 255;
            }

            pixels[y * width + x] = value;
        }

        /// <summary>Hands the pixels to the host.</summary>
        public void Apply(bool updateMipmaps = true, bool makeNoLongerReadable = false) => version++;

        /// <summary>
        /// Copies the <paramref name="source"/> area (pixels, bottom-left origin) of the active render
        /// target (<see cref="RenderTexture.active"/>, or the screen) to (<paramref name="destX"/>,
        /// <paramref name="destY"/>) of this texture; parts outside either are left out. Needs a host.
        /// </summary>
        public void ReadPixels(Rect source, int destX, int destY, bool recalculateMipMaps = true)
        {
            var registry = RenderRegistry.current;
            var host = registry.host ?? throw new InvalidOperationException(
                "Pixels cannot be read into " + name + ": nothing draws this world (no render host)");
            var target = registry.activeRenderTexture;
            int targetWidth = target?.width ?? registry.world.screen.width;
            int targetHeight = target?.height ?? registry.world.screen.height;

            int x0 = (int)MathF.Round(source.x);
            int y0 = (int)MathF.Round(source.y);
            int w = (int)MathF.Round(source.width);
            int h = (int)MathF.Round(source.height);

            // Clip to the source target, then to this texture.
            int left = Math.Max(Math.Max(0, -x0), -destX);
            int bottom = Math.Max(Math.Max(0, -y0), -destY);
            int right = Math.Min(Math.Min(w, targetWidth - x0), width - destX);
            int top = Math.Min(Math.Min(h, targetHeight - y0), height - destY);
            if (right <= left || top <= bottom)
            {
                return;
            }

            int copyWidth = right - left;
            int copyHeight = top - bottom;
            if (target is not null && !target.isCreated)
            {
                target.Create();
            }

            var buffer = new Color32[copyWidth * copyHeight];
            host.ReadPixels(target, x0 + left, y0 + bottom, copyWidth, copyHeight, buffer);
            for (int row = 0; row < copyHeight; row++)
            {
                int into = (destY + bottom + row) * width + destX + left;
                Array.Copy(buffer, row * copyWidth, pixels, into, copyWidth);
                if (format == TextureFormat.RGB24)
                {
                    for (int i = 0; i < copyWidth; i++)
                    {
                        pixels[into + i].a = 255;
                    }
                }
            }
        }
    }
}
