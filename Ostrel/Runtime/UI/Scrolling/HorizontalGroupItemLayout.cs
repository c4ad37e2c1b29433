using System.Numerics;

namespace Pellgrove.Ostrel.Runtime.UI.Scrolling
{
    /// <summary>
    /// Items in pages: each group is a grid of <see cref="groupRows"/> × <see cref="groupCols"/> centred on its
    /// group's centre, filled row by row, and the groups stand in a row <see cref="groupSpacingX"/> apart.
    /// </summary>
    public class HorizontalGroupItemLayout : ItemLayout
    {
        public int groupRows = 2;
        public int groupCols = 3;
        public float itemSpacingX = 300f;
        public float itemSpacingY = 300f;
        public float groupSpacingX = 1000f;
        public float margin;

        public int GroupSize() => groupRows * groupCols;

        public int GroupCount(int itemCount) => (itemCount + GroupSize() - 1) / GroupSize();

        public int GroupIndexForItem(int index) => index / GroupSize();

        public int IndexWithinGroup(int index) => index % GroupSize();

        public int ColIndexWithinGroup(int index) => IndexWithinGroup(index) % groupCols;

        public int RowIndexWithinGroup(int index) => IndexWithinGroup(index) / groupCols;

        public override void ItemCountChanged()
        {
            margin = AreaWidth / 2f;
            SetContentWidth(margin + (GroupCount(ItemCount) - 1) * groupSpacingX + margin);
        }

        public override Vector2 GetItemPosition(int index)
        {
            float x = margin + groupSpacingX * GroupIndexForItem(index) - itemSpacingX * (groupCols - 1) / 2f + itemSpacingX * ColIndexWithinGroup(index);
            float y = itemSpacingY * (groupRows - 1) / 2f - itemSpacingY * RowIndexWithinGroup(index);
            return new Vector2(x, y);
        }

        /// <summary>Centres the item's group; not clamped, since every group has a full view's margin around it.</summary>
        public override float GetContentPositionForIndex(int index) => AreaWidth / 2f - (margin + groupSpacingX * GroupIndexForItem(index));

        public override void FocusOnIndex(int index)
        {
            SetContentPosition(GetContentPositionForIndex(index));
            InstantiateAndActivate();
        }

        public override void InstantiateAndActivate() => InstantiateAndActivate(itemSpacingX / 2f);
    }
}
