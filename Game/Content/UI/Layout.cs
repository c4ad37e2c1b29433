using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.UI
{
    /// <summary>
    /// Where an element sits in its parent, in canvas units of the 1080 × 1920 reference (y up). Positions
    /// given from the top count downwards.
    /// </summary>
    public readonly record struct Layout(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        /// <summary>Fills the parent, inset on every side.</summary>
        public static Layout Fill(float inset = 0f) => Fill(inset, inset, inset, inset);

        public static Layout Fill(float left, float top, float right, float bottom) =>
            new(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2((left - right) / 2f, (bottom - top) / 2f),
                new Vector2(-(left + right), -(top + bottom)));

        /// <summary>A band across the top of the parent, <paramref name="fromTop"/> below its top edge.</summary>
        public static Layout Top(float height, float fromTop = 0f, float sideInset = 0f) =>
            new(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -fromTop), new Vector2(-2f * sideInset, height));

        /// <summary>A band across the bottom of the parent, <paramref name="fromBottom"/> above its bottom edge.</summary>
        public static Layout Bottom(float height, float fromBottom = 0f, float sideInset = 0f) =>
            new(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, fromBottom), new Vector2(-2f * sideInset, height));

        /// <summary>A box of a fixed size hung from the middle of the parent's top edge, <paramref name="fromTop"/> below it.</summary>
        public static Layout TopCentre(float width, float height, float fromTop = 0f) =>
            new(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -fromTop), new Vector2(width, height));

        /// <summary>A box of a fixed size standing on the middle of the parent's bottom edge.</summary>
        public static Layout BottomCentre(float width, float height, float fromBottom = 0f) =>
            new(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, fromBottom), new Vector2(width, height));

        /// <summary>A box of a fixed size around the parent's centre, moved by an offset.</summary>
        public static Layout Centre(float width, float height, float x = 0f, float y = 0f) =>
            new(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(width, height));

        /// <summary>A box hung from the parent's top-left corner.</summary>
        public static Layout TopLeft(float x, float fromTop, float width, float height) =>
            new(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(x, -fromTop), new Vector2(width, height));

        /// <summary>A box hung from the parent's top-right corner.</summary>
        public static Layout TopRight(float fromRight, float fromTop, float width, float height) =>
            new(Vector2.One, Vector2.One, Vector2.One, new Vector2(-fromRight, -fromTop), new Vector2(width, height));

        /// <summary>A box whose place a layout group of the parent decides.</summary>
        public static Layout Sized(float width, float height) => Centre(width, height);

        public void ApplyTo(RectTransform rect)
        {
            rect.anchorMin = anchorMin;
            rect.anchorMax = anchorMax;
            rect.pivot = pivot;
            rect.sizeDelta = sizeDelta;
            rect.anchoredPosition = anchoredPosition;
        }
    }
}
