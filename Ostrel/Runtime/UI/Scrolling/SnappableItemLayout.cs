namespace Pellgrove.Ostrel.Runtime.UI.Scrolling
{
    /// <summary>A layout a list can come to rest on: it knows which item a content position is nearest.</summary>
    public abstract class SnappableItemLayout : ItemLayout
    {
        public int GetNearestIndex() => GetNearestIndexForPosition(content.anchoredPosition.X);

        /// <summary>The index whose content position is closest to <paramref name="position"/>, the lower on a tie; −1 without items.</summary>
        public int GetNearestIndexForPosition(float position)
        {
            int nearest = -1;
            float best = float.PositiveInfinity;
            for (int i = 0; i < ItemCount; i++)
            {
                float distance = System.MathF.Abs(GetContentPositionForIndex(i) - position);
                if (distance < best)
                {
                    best = distance;
                    nearest = i;
                }
            }

            return nearest;
        }
    }
}
