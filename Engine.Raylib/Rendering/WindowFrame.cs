using System;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>The window's size in one frame and the size of the picture its cameras draw, by the quality level's render scale.</summary>
    internal readonly struct WindowFrame
    {
        public WindowFrame(int width, int height, float scale)
        {
            scaled = scale < 1f;
            this.scale = scaled ? scale : 1f;
            pictureWidth = scaled ? Math.Max(1, (int)MathF.Round(width * scale)) : width;
            pictureHeight = scaled ? Math.Max(1, (int)MathF.Round(height * scale)) : height;
        }

        public float scale { get; }

        public bool scaled { get; }

        public int pictureWidth { get; }

        public int pictureHeight { get; }
    }
}
