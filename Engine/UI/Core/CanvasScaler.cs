using System;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// How many pixels a canvas unit is: a constant, or the screen measured against a reference
    /// resolution, matching its width, its height, or a blend of both on a logarithmic scale (so that
    /// halfway between is the same for a screen twice as wide as for one twice as tall).
    /// </summary>
    public sealed class CanvasScaler : Component
    {
        public CanvasScaleMode uiScaleMode { get; set; } = CanvasScaleMode.ScaleWithScreenSize;

        /// <summary>Pixels per canvas unit in constant mode.</summary>
        public float scaleFactor { get; set; } = 1f;

        public Vector2 referenceResolution { get; set; } = new(1080f, 1920f);

        public ScreenMatchMode screenMatchMode { get; set; } = ScreenMatchMode.MatchWidthOrHeight;

        /// <summary>0 matches the width, 1 the height.</summary>
        public float matchWidthOrHeight { get; set; }

        public float ComputeScale(Vector2 screenSize)
        {
            if (uiScaleMode == CanvasScaleMode.ConstantPixelSize)
            {
                return scaleFactor > 0f ? scaleFactor : 1f;
            }

            var reference = referenceResolution;
            if (reference.X <= 0f || reference.Y <= 0f || screenSize.X <= 0f || screenSize.Y <= 0f)
            {
                return 1f;
            }

            float x = screenSize.X / reference.X;
            float y = screenSize.Y / reference.Y;
            return screenMatchMode switch
            {
                ScreenMatchMode.Expand => MathF.Min(x, y),
                ScreenMatchMode.Shrink => MathF.Max(x, y),
                _ => MathF.Pow(2f, Mathf.Lerp(MathF.Log2(x), MathF.Log2(y), Mathf.Clamp01(matchWidthOrHeight))),
            };
        }
    }
}
