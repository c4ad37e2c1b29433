using System;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models.Eggs
{
    /// <summary>
    /// Paints an egg's markings into a texture wrapped once around the shell: u goes round it, v
    /// from the bottom to the top.
    /// </summary>
    public static class ShellTexture
    {
        private const int Width = 128;
        private const int Height = 64;

        public static Texture2D Paint(EggLook look, string name)
        {
            var texture = new Texture2D(Width, Height) { name = name };
            var pixels = new Color32[Width * Height];
            for (int y = 0; y < Height; y++)
            {
                for (int x = 0; x < Width; x++)
                {
                    float u = (x + 0.5f) / Width;
                    float v = (y + 0.5f) / Height;
                    float amount = Marking(look.pattern, u, v);
                    pixels[y * Width + x] = Palette.Mix(look.shell, look.marking, amount);
                }
            }

            texture.SetPixels32(pixels);
            texture.Apply();
            return texture;
        }

        /// <summary>How much of the marking colour shows at a point of the shell, 0 to 1, with soft edges.</summary>
        public static float Marking(ShellPattern pattern, float u, float v) => pattern switch
        {
            ShellPattern.Spots => Blobs(u, v, columns: 5, rows: 3, radius: 0.09f, jitter: 0.3f),
            ShellPattern.Dots => Blobs(u, v, columns: 9, rows: 5, radius: 0.045f, jitter: 0.2f),
            ShellPattern.Speckles => Blobs(u, v, columns: 14, rows: 8, radius: 0.022f, jitter: 0.45f),
            ShellPattern.Bands => Edge(MathF.Abs(Fraction(v * 4.5f) - 0.5f), 0.22f),
            ShellPattern.Zigzag => Edge(MathF.Abs(Fraction(v * 3.5f + MathF.Abs(Fraction(u * 8f) - 0.5f) * 0.8f) - 0.5f), 0.15f),
            ShellPattern.Swirl => Edge(MathF.Abs(Fraction(v * 3f + u * 2f) - 0.5f), 0.12f),
            ShellPattern.Jagged => Edge(MathF.Abs(Fraction(v * 4f + (Fraction(u * 10f) < 0.5f ? Fraction(u * 10f) : 1f - Fraction(u * 10f)) * 1.2f) - 0.5f), 0.14f),
            _ => 0f,
        };

        // Round marks on a jittered grid; the texture is stretched twice as wide as tall on the shell, which the aspect undoes.
        private static float Blobs(float u, float v, int columns, int rows, float radius, float jitter)
        {
            float best = float.MaxValue;
            float cellU = 1f / columns;
            float cellV = 1f / rows;
            int column = (int)MathF.Floor(u / cellU);
            int row = (int)MathF.Floor(v / cellV);
            for (int dr = -1; dr <= 1; dr++)
            {
                for (int dc = -1; dc <= 1; dc++)
                {
                    int c = column + dc;
                    int r = row + dr;
                    // The jitter of a mark comes from its column taken round the shell, so the marks meet across the seam.
                    int around = ((c % columns) + columns) % columns;
                    float shift = r % 2 == 0 ? 0f : 0.5f;
                    float cu = (c + 0.5f + shift + (Hash(around, r) - 0.5f) * jitter) * cellU;
                    float cv = (r + 0.5f + (Hash(r, around + 7) - 0.5f) * jitter) * cellV;
                    float du = Wrapped(u - cu) * 2f;
                    float dv = v - cv;
                    best = MathF.Min(best, MathF.Sqrt(du * du + dv * dv));
                }
            }

            return Edge(best, radius * 2f);
        }

        private static float Edge(float distance, float radius) => Math.Clamp((radius - distance) / (radius * 0.25f), 0f, 1f);

        private static float Fraction(float value) => value - MathF.Floor(value);

        private static float Wrapped(float delta) => delta - MathF.Round(delta);

        private static float Hash(int a, int b)
        {
            uint h = (uint)(a * 374761393 + b * 668265263);
            h = (h ^ (h >> 13)) * 1274126177u;
            return (h & 0xFFFF) / 65535f;
        }
    }
}
