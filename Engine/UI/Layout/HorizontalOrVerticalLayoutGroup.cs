/*
 * Shared layout arithmetic for rows and columns. CalcAlongAxis gathers the children's sizes into
 * minimum, preferred and flexible totals for the group, and SetChildrenAlongAxis reads those
 * totals back to place the children, so the calculation for an axis must come first. Both get
 * their figures from GetChildSizes and must pass it the same settings to agree. Each handles two
 * cases: the axis the children follow, where sizes add up, and the axis across it, where each
 * child is fitted alone.
 */
namespace Pellgrove.Engine
{
    /// <summary>A row or a column: children side by side with spacing, optionally sized by the group and stretched to fill it.</summary>
    public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
    {
        /// <summary>
        /// Private protected, so only classes in the same assembly can derive from this one.
        /// </summary>
        private protected HorizontalOrVerticalLayoutGroup()
        {
        }

        public float spacing { get; set; }

        /// <summary>Whether the group sets its children's widths (from their layout sizes) or leaves them.</summary>
        public bool childControlWidth { get; set; } = true;

        public bool childControlHeight { get; set; } = true;

        /// <summary>Whether children share the spare width even when none asks for it.</summary>
        public bool childForceExpandWidth { get; set; } = true;

        public bool childForceExpandHeight { get; set; } = true;

        private protected void CalcAlongAxis(int axis, bool isVertical)
        {
            float combinedPadding = axis == 0 ? padding.horizontal : padding.vertical;
            bool controlSize = axis == 0 ? childControlWidth : childControlHeight;
            bool forceExpand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
            float totalMin = combinedPadding;
            float totalPreferred = combinedPadding;
            float totalFlexible = 0f;
            // True when the axis runs across the children: height for a row, width for a column.
            // It is false for a row's width and a column's height.
            bool alongOtherAxis = isVertical ^ (axis == 1);
            for (int i = 0; i < children.Count; i++)
            {
                GetChildSizes(children[i], axis, controlSize, forceExpand, out float min, out float preferred, out float flexible);
                if (alongOtherAxis)
                {
                    // Across the children, the largest one decides the total, and the padding is
                    // counted once with each candidate.
                    totalMin = System.MathF.Max(min + combinedPadding, totalMin);
                    totalPreferred = System.MathF.Max(preferred + combinedPadding, totalPreferred);
                    totalFlexible = System.MathF.Max(flexible, totalFlexible);
                }
                else
                {
                    totalMin += min + spacing;
                    totalPreferred += preferred + spacing;
                    totalFlexible += flexible;
                }
            }

            if (!alongOtherAxis && children.Count > 0)
            {
                // The loop adds a gap after each child, so the last one is removed. Minimums of 50
                // and 70 with spacing 10 and padding 20 give 160 - 10 = 150.
                totalMin -= spacing;
                totalPreferred -= spacing;
            }

            // Keeps preferred at or above minimum, which the interpolation in SetChildrenAlongAxis
            // counts on.
            totalPreferred = System.MathF.Max(totalMin, totalPreferred);
            SetLayoutInputForAxis(totalMin, totalPreferred, totalFlexible, axis);
        }

        private protected void SetChildrenAlongAxis(int axis, bool isVertical)
        {
            var size = rectTransform.rect.size;
            float extent = axis == 0 ? size.X : size.Y;
            bool controlSize = axis == 0 ? childControlWidth : childControlHeight;
            bool forceExpand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
            float alignment = GetAlignmentOnAxis(axis);
            bool alongOtherAxis = isVertical ^ (axis == 1);
            if (alongOtherAxis)
            {
                float inner = extent - (axis == 0 ? padding.horizontal : padding.vertical);
                for (int i = 0; i < children.Count; i++)
                {
                    var child = children[i];
                    GetChildSizes(child, axis, controlSize, forceExpand, out float min, out float preferred, out float flexible);
                    // Fits the child to the padded space between its own limits. With 80 inside, a
                    // minimum of 20 and a preferred size of 50, it gets 50, or the full 80 when it
                    // is flexible.
                    float required = Mathf.Clamp(inner, min, flexible > 0f ? extent : preferred);
                    float start = GetStartOffset(axis, required);
                    if (controlSize)
                    {
                        SetChildAlongAxis(child, axis, start, required);
                    }
                    else
                    {
                        float own = axis == 0 ? child.sizeDelta.X : child.sizeDelta.Y;
                        // The group leaves this child's size alone and only aligns it within its
                        // slot: a child of 30 in a slot of 80 at alignment 0.5 moves 25 past the
                        // start.
                        SetChildAlongAxis(child, axis, start + (required - own) * alignment);
                    }
                }

                return;
            }

            float position = axis == 0 ? padding.left : padding.top;
            float flexibleMultiplier = 0f;
            // Space beyond the preferred total goes to flexible children by weight. With an extent
            // of 400, a preferred total of 300 and a flexible total of 2, each flexible unit adds
            // 50.
            float surplus = extent - GetTotalPreferredSize(axis);
            if (surplus > 0f)
            {
                if (GetTotalFlexibleSize(axis) == 0f)
                {
                    // Nobody takes the spare space, so the whole block is aligned instead. Padding
                    // is taken off because GetStartOffset is given the size of the content alone.
                    position = GetStartOffset(axis, GetTotalPreferredSize(axis) - (axis == 0 ? padding.horizontal : padding.vertical));
                }
                else
                {
                    flexibleMultiplier = surplus / GetTotalFlexibleSize(axis);
                }
            }

            float minMaxLerp = 0f;
            // Guards the division against a zero range. Otherwise children shrink together from
            // preferred towards minimum: with totals of 100 and 300 and an extent of 200, each
            // stands halfway. Below the minimum total the factor is 0, so children keep their
            // minimum and run past the end.
            if (GetTotalMinSize(axis) != GetTotalPreferredSize(axis))
            {
                minMaxLerp = Mathf.Clamp01((extent - GetTotalMinSize(axis)) / (GetTotalPreferredSize(axis) - GetTotalMinSize(axis)));
            }

            for (int i = 0; i < children.Count; i++)
            {
                var child = children[i];
                GetChildSizes(child, axis, controlSize, forceExpand, out float min, out float preferred, out float flexible);
                float childSize = Mathf.Lerp(min, preferred, minMaxLerp) + flexible * flexibleMultiplier;
                if (controlSize)
                {
                    SetChildAlongAxis(child, axis, position, childSize);
                }
                else
                {
                    float own = axis == 0 ? child.sizeDelta.X : child.sizeDelta.Y;
                    SetChildAlongAxis(child, axis, position + (childSize - own) * alignment);
                }

                // Advances by the slot and not by the child's own size, so children the group does
                // not resize are still spread out when expansion is forced.
                position += childSize + spacing;
            }
        }

        private static void GetChildSizes(RectTransform child, int axis, bool controlSize, bool forceExpand,
            out float min, out float preferred, out float flexible)
        {
            if (!controlSize)
            {
                // A child whose size is not controlled reports its current size as both minimum
                // and preferred, so it cannot shrink.
                min = axis == 0 ? child.sizeDelta.X : child.sizeDelta.Y;
                preferred = min;
                flexible = 0f;
            }
            else
            {
                min = LayoutUtility.GetMinSize(child, axis);
                preferred = LayoutUtility.GetPreferredSize(child, axis);
                flexible = LayoutUtility.GetFlexibleSize(child, axis);
            }

            if (forceExpand)
            {
                // Applied after both branches, so even a child with an uncontrolled size gets a
                // share of the spare space in its slot. A weight above 1 is kept.
                flexible = System.MathF.Max(flexible, 1f);
            }
        }
    }
}
