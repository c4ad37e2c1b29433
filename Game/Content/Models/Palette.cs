using System;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models
{
    /// <summary>Colour helpers for the models: hex values as a designer writes them, and shades.</summary>
    public static class Palette
    {
        public static Color Hex(uint rgb) =>
            new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);

        /// <summary>Darker below 1, lighter above; alpha kept.</summary>
        public static Color Shade(Color color, float factor) =>
            new(Math.Clamp(color.r * factor, 0f, 1f), Math.Clamp(color.g * factor, 0f, 1f), Math.Clamp(color.b * factor, 0f, 1f), color.a);

        public static Color Mix(Color from, Color to, float t) => Color.Lerp(from, to, t);

        public static Color WithAlpha(Color color, float alpha) => new(color.r, color.g, color.b, alpha);
    }
}
