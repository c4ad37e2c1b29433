using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Ostrel.Runtime.UI.Scrolling
{
    /// <summary>
    /// Where each index of a list lies inside its content, and which items are near enough the view to exist
    /// and be active. The list scrolls horizontally; the scroll value is how far the content has moved left.
    /// </summary>
    public abstract class ItemLayout : Component
    {
        public ScrollItems items = null!;
        public RectTransform content = null!;
        public ItemInstantiator instantiator = null!;

        /// <summary>How far outside the view (canvas units) an item still counts as near.</summary>
        public float visibilityMargin;

        /// <summary>How far the list must scroll (canvas units) before nearness is worked out again.</summary>
        public float movementThreshold;

        public float latestScrollValue;

        /// <summary>The width of the scroll area: this component's own rectangle.</summary>
        protected float AreaWidth => ((RectTransform)transform).rect.width;

        protected int ItemCount => items.Count;

        public abstract void ItemCountChanged();

        public abstract float GetContentPositionForIndex(int index);

        public abstract void FocusOnIndex(int index);

        public float GetScrollValue() => -content.anchoredPosition.X;

        public abstract void InstantiateAndActivate();

        public void ConsiderInstantiatingAndActivating()
        {
            float value = GetScrollValue();
            if (MathF.Abs(value - latestScrollValue) > movementThreshold)
            {
                InstantiateAndActivate();
                latestScrollValue = value;
            }
        }

        protected void SetContentPosition(float x) => content.anchoredPosition = content.anchoredPosition with { X = x };

        protected void SetContentWidth(float width) => content.SetSizeWithCurrentAnchors(RectAxis.Horizontal, width);

        /// <summary>
        /// Creates (once) and activates every item whose extent, widened by the margin, overlaps the view;
        /// the others are only deactivated, so coming back is cheap.
        /// </summary>
        protected void InstantiateAndActivate(float halfItemWidth)
        {
            var slots = items.items;
            if (slots is null)
            {
                return;
            }

            if (!Alive(instantiator))
            {
                throw new BadConfigException("The list layout has no item instantiator on: " + this.Hierarchy());
            }

            float scrollValue = GetScrollValue();
            float width = AreaWidth;
            for (int i = 0; i < slots.Length; i++)
            {
                var place = GetItemPosition(i);
                bool near = scrollValue <= visibilityMargin + place.X + halfItemWidth
                    && width + scrollValue >= place.X - halfItemWidth - visibilityMargin;
                var item = slots[i];
                if (near)
                {
                    if (item is null)
                    {
                        item = instantiator.Instantiate(i);
                        slots[i] = item;
                        if (item.transform is RectTransform rect)
                        {
                            rect.anchoredPosition = place;
                        }
                        else
                        {
                            item.transform.localPosition = new System.Numerics.Vector3(place, 0f);
                        }
                    }

                    item.SetActive(true);
                }
                else if (item is not null)
                {
                    item.SetActive(false);
                }
            }

            latestScrollValue = scrollValue;
        }

        /// <summary>Where item <paramref name="index"/> lies inside the content (its anchored position).</summary>
        public abstract System.Numerics.Vector2 GetItemPosition(int index);
    }
}
