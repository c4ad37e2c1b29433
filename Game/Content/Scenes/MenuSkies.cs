using System;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Scenes
{
    /// <summary>The pictures behind the screens that are not a level: a dusk for the title and settings, and a soft blue-grey the map tints.</summary>
    public static class MenuSkies
    {
        private const int Width = 16;
        private const int Height = 128;

        private static readonly Lazy<Texture2D> DuskSky = new(() => Gradient("Title sky", Models.Palette.Hex(0x131A2B), Models.Palette.Hex(0x24314D), Models.Palette.Hex(0x3A4C70)));
        private static readonly Lazy<Texture2D> DawnSky = new(() => Gradient("Map sky", Models.Palette.Hex(0x6F8FA6), Models.Palette.Hex(0x3F5A70), Models.Palette.Hex(0x9DB8C6)));

        public static Texture2D Dusk => DuskSky.Value;

        public static Texture2D Dawn => DawnSky.Value;

        // From the bottom of the screen to the top, with a glow a little below the middle.
        private static Texture2D Gradient(string name, Color top, Color bottom, Color glow)
        {
            var texture = new Texture2D(Width, Height) { name = name };
            for (int y = 0; y < Height; y++)
            {
                float v = y / (Height - 1f);
                float light = MathF.Exp(-MathF.Pow((v - 0.45f) / 0.25f, 2f)) * 0.5f;
                var color = Color.Lerp(Color.Lerp(bottom, top, v), glow, light);
                for (int x = 0; x < Width; x++)
                {
                    texture.SetPixel(x, y, color);
                }
            }

            texture.Apply();
            return texture;
        }
    }
}
