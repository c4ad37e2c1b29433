using System;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models
{
    /// <summary>Small soft-edged alpha textures for shadows and glows, white so the material colours them.</summary>
    public static class SoftTextures
    {
        /// <summary>A round blur: opaque in the middle, fading smoothly to nothing at the edge.</summary>
        public static Texture2D Round(string name, int size = 32) => Paint(name, size, (dx, dy) => MathF.Sqrt(dx * dx + dy * dy));

        /// <summary>
        /// A shadow's blot: solid out to about half its radius, then fading to nothing, so the part that shows beside
        /// its owner is still dark enough to read.
        /// </summary>
        public static Texture2D Blot(string name, int size = 32) =>
            Paint(name, size, (dx, dy) => Math.Clamp((MathF.Sqrt(dx * dx + dy * dy) - 0.45f) / 0.55f, 0f, 1f));

        /// <summary>A square with rounded, blurred edges, for what platforms cast.</summary>
        public static Texture2D Square(string name, int size = 32) =>
            Paint(name, size, (dx, dy) => MathF.Pow(MathF.Pow(MathF.Abs(dx), 4f) + MathF.Pow(MathF.Abs(dy), 4f), 0.25f));

        private static Texture2D Paint(string name, int size, Func<float, float, float> distance)
        {
            var texture = new Texture2D(size, size) { name = name };
            for (int y = 0; y < size; y++)
            {
                for (int x = 0; x < size; x++)
                {
                    float dx = (x + 0.5f) / size * 2f - 1f;
                    float dy = (y + 0.5f) / size * 2f - 1f;
                    float a = Math.Clamp(1f - distance(dx, dy), 0f, 1f);
                    texture.SetPixel(x, y, new Color(1f, 1f, 1f, a * a * (3f - 2f * a)));
                }
            }

            texture.Apply();
            return texture;
        }
    }
}
