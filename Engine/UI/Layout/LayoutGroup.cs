/*
 * Base for layouts that arrange child rectangles: it gathers the children, stores the sizes a
 * subclass works out, and turns positions into anchors and offsets. LayoutPass calls the four
 * steps, width before height. The horizontal calculation refills the child list that the later
 * steps share, and totals stored through SetLayoutInputForAxis reach LayoutUtility through the
 * size properties. Axis 0 is horizontal; any other value counts as vertical.
 */
using System.Collections.Generic;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// Places the active children of its rectangle (those without <see cref="LayoutElement.ignoreLayout"/>)
    /// and reports the size the arrangement wants, so a parent layout or a fitter can size it.
    /// </summary>
    public abstract class LayoutGroup : Component, ILayoutElement, ILayoutController
    {
        /// <summary>
        /// Refilled only by CalculateLayoutInputHorizontal, so an override must call the base
        /// method or the list stays stale or empty.
        /// </summary>
        private protected readonly List<RectTransform> children = new();
        private Vector2 totalMin;
        private Vector2 totalPreferred;
        private Vector2 totalFlexible;

        private protected LayoutGroup()
        {
        }

        /// <summary>
        /// A struct returned by value, so changing one side means assigning a whole new RectOffset.
        /// </summary>
        public RectOffset padding { get; set; }

        /// <summary>Where the arrangement sits when the rectangle has room to spare.</summary>
        public TextAnchor childAlignment { get; set; } = TextAnchor.UpperLeft;

        /// <summary>
        /// When the transform is not a RectTransform, reading this adds one to the object.
        /// </summary>
        public RectTransform rectTransform => transform as RectTransform ?? sceneObject.AddComponent<RectTransform>();

        public float minWidth => totalMin.X;

        public float preferredWidth => totalPreferred.X;

        public float flexibleWidth => totalFlexible.X;

        public float minHeight => totalMin.Y;

        public float preferredHeight => totalPreferred.Y;

        public float flexibleHeight => totalFlexible.Y;

        /// <summary>
        /// Below LayoutElement's default of 1, so sizes set by hand there win over the computed
        /// totals.
        /// </summary>
        public int layoutPriority => 0;

        public virtual void CalculateLayoutInputHorizontal()
        {
            CollectChildren();
        }

        public abstract void CalculateLayoutInputVertical();

        public abstract void SetLayoutHorizontal();

        public abstract void SetLayoutVertical();

        /// <summary>
        /// Adds this group to its world's count of layout controllers; OnDisable takes it off
        /// again, so an override of either must call the base to keep the count balanced.
        /// </summary>
        protected override void OnEnable() => CanvasWorld.For(sceneObject.world).layoutControllers++;

        protected override void OnDisable() => CanvasWorld.For(sceneObject.world).layoutControllers--;

        private protected void SetLayoutInputForAxis(float min, float preferred, float flexible, int axis)
        {
            if (axis == 0)
            {
                totalMin.X = min;
                totalPreferred.X = preferred;
                totalFlexible.X = flexible;
            }
            else
            {
                totalMin.Y = min;
                totalPreferred.Y = preferred;
                totalFlexible.Y = flexible;
            }
        }

        private protected float GetTotalMinSize(int axis) => axis == 0 ? totalMin.X : totalMin.Y;

        private protected float GetTotalPreferredSize(int axis) => axis == 0 ? totalPreferred.X : totalPreferred.Y;

        private protected float GetTotalFlexibleSize(int axis) => axis == 0 ? totalFlexible.X : totalFlexible.Y;

        /// <summary>
        /// Gives 0, 0.5 or 1 as the share of spare room put before the content, reading the anchor
        /// as row * 3 + column: value 5 gives 5 % 3 = 2, so 1 across, and 5 / 3 = 1, so 0.5 down.
        /// </summary>
        private protected float GetAlignmentOnAxis(int axis) =>
            axis == 0 ? ((int)childAlignment % 3) * 0.5f : ((int)childAlignment / 3) * 0.5f;

        /// <summary>Where an arrangement of the given size (without padding) starts along an axis.</summary>
        private protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
        {
            var pad = padding;
            float required = requiredSpaceWithoutPadding + (axis == 0 ? pad.horizontal : pad.vertical);
            var size = rectTransform.rect.size;
            float available = axis == 0 ? size.X : size.Y;
            // Width 200, padding 10 on both sides and content 100 leave 80; centred, the start is
            // 10 + 40 = 50. Content that is too large makes this negative, so any alignment but
            // left or top starts before the padding edge.
            float surplus = available - required;
            return (axis == 0 ? pad.left : pad.top) + surplus * GetAlignmentOnAxis(axis);
        }

        /// <summary>Places a child along an axis, measured from the left or the top edge, and sets its size there.</summary>
        private protected static void SetChildAlongAxis(RectTransform child, int axis, float position, float size)
        {
            child.anchorMin = new Vector2(0f, 1f);
            child.anchorMax = new Vector2(0f, 1f);
            var delta = child.sizeDelta;
            if (axis == 0)
            {
                delta.X = size;
            }
            else
            {
                delta.Y = size;
            }

            // The size must be stored first, because the call below reads sizeDelta to find the
            // pivot's offset.
            child.sizeDelta = delta;
            SetChildAlongAxis(child, axis, position);
        }

        /// <summary>Places a child along an axis, keeping its size.</summary>
        private protected static void SetChildAlongAxis(RectTransform child, int axis, float position)
        {
            child.anchorMin = new Vector2(0f, 1f);
            child.anchorMax = new Vector2(0f, 1f);
            var anchored = child.anchoredPosition;
            var delta = child.sizeDelta;
            var pivot = child.pivot;
            if (axis == 0)
            {
                anchored.X = position + delta.X * pivot.X;
            }
            else
            {
                // Y grows upwards while position counts down from the top, hence the signs:
                // position 10, height 20 and pivot 0.5 give -10 - 10 = -20.
                anchored.Y = -position - delta.Y * (1f - pivot.Y);
            }

            child.anchoredPosition = anchored;
        }

        private void CollectChildren()
        {
            children.Clear();
            var own = transform;
            for (int i = 0; i < own.childCount; i++)
            {
                // Children whose transform is not a RectTransform are skipped as well.
                if (own.GetChild(i) is RectTransform child && child.sceneObject.activeInHierarchy && !LayoutUtility.IgnoresLayout(child))
                {
                    children.Add(child);
                }
            }
        }
    }
}
