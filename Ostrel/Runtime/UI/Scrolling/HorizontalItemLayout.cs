using System;
using System.Numerics;

namespace Pellgrove.Ostrel.Runtime.UI.Scrolling
{
    /// <summary>Items in one row, <see cref="spacing"/> apart, between two margins; focusing centres an item as far as the ends allow.</summary>
    public class HorizontalItemLayout : SnappableItemLayout
    {
        public float spacing = 300f;
        public MarginType marginType = MarginType.HalfScreenWidth;
        public float marginValue;

        private float Margin => marginType == MarginType.HalfScreenWidth ? AreaWidth / 2f : marginValue;

        public override void ItemCountChanged()
        {
            float margin = Margin;
            SetContentWidth(margin + (margin + spacing * (ItemCount - 1)));
        }

        public override Vector2 GetItemPosition(int index) => new(Margin + spacing * index, 0f);

        /// <summary>The content position that centres the item, clamped so the content never leaves the view at either end.</summary>
        public override float GetContentPositionForIndex(int index)
        {
            float width = AreaWidth;
            float margin = Margin;
            float centred = width / 2f - (margin + spacing * index);
            float lowest = MathF.Min(width - (2f * margin + spacing * (ItemCount - 1)), 0f);
            return Math.Clamp(centred, lowest, 0f);
        }

        public override void FocusOnIndex(int index)
        {
            SetContentPosition(GetContentPositionForIndex(index));
            InstantiateAndActivate();
        }

        public override void InstantiateAndActivate() => InstantiateAndActivate(spacing / 2f);
    }
}
