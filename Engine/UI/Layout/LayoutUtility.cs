/*
 * Answers what size a rectangle asks for on one axis by querying the layout components on its
 * object. The size methods go through Get, which applies the priority rule to one property at a
 * time and falls back to 0 when no component has an opinion. IgnoresLayout is separate:
 * LayoutGroup uses it to choose its children.
 */
namespace Pellgrove.Engine
{
    /// <summary>The layout sizes of an element, combined over its layout components.</summary>
    public static class LayoutUtility
    {
        public static float GetMinSize(RectTransform rect, int axis) =>
            axis == 0 ? Get(rect, Property.MinWidth, 0f) : Get(rect, Property.MinHeight, 0f);

        /// <summary>
        /// Never below the minimum: a minimum of 50 with a preferred size of 30 gives 50.
        /// </summary>
        public static float GetPreferredSize(RectTransform rect, int axis) =>
            axis == 0
                ? System.MathF.Max(Get(rect, Property.MinWidth, 0f), Get(rect, Property.PreferredWidth, 0f))
                : System.MathF.Max(Get(rect, Property.MinHeight, 0f), Get(rect, Property.PreferredHeight, 0f));

        public static float GetFlexibleSize(RectTransform rect, int axis) =>
            axis == 0 ? Get(rect, Property.FlexibleWidth, 0f) : Get(rect, Property.FlexibleHeight, 0f);

        public static float GetPreferredWidth(RectTransform rect) => GetPreferredSize(rect, 0);

        public static float GetPreferredHeight(RectTransform rect) => GetPreferredSize(rect, 1);

        /// <summary>True when the element has a layout element saying to leave it out of its parent's layout.</summary>
        public static bool IgnoresLayout(RectTransform rect)
        {
            var components = rect.sceneObject.components;
            for (int i = 0; i < components.Count; i++)
            {
                // A disabled LayoutElement does not count, and one enabled element with the flag
                // is enough.
                if (components[i] is LayoutElement { isActiveAndEnabled: true, ignoreLayout: true })
                {
                    return true;
                }
            }

            return false;
        }

        /// <summary>
        /// For example, a Text (priority 0) wanting 80 and a LayoutElement (priority 1) set to 60
        /// give 60; with the LayoutElement left at -1 the result is 80.
        /// </summary>
        private static float Get(RectTransform rect, Property property, float fallback)
        {
            float result = fallback;
            int bestPriority = int.MinValue;
            var components = rect.sceneObject.components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is not ILayoutElement element || !components[i].isActiveAndEnabled)
                {
                    continue;
                }

                // Reads just the requested property, since a getter can be costly: Text may lay
                // out its text to answer.
                float value = property switch
                {
                    Property.MinWidth => element.minWidth,
                    Property.PreferredWidth => element.preferredWidth,
                    Property.FlexibleWidth => element.flexibleWidth,
                    Property.MinHeight => element.minHeight,
                    Property.PreferredHeight => element.preferredHeight,
                    _ => element.flexibleHeight,
                };

                // Skipped before priorities are compared, so a high-priority component without an
                // opinion does not hide a lower one. Zero is an opinion.
                if (value < 0f)
                {
                    continue;
                }

                int priority = element.layoutPriority;
                if (priority > bestPriority)
                {
                    // A higher priority replaces the result even when its value is smaller; only a
                    // tie compares values.
                    result = value;
                    bestPriority = priority;
                }
                else if (priority == bestPriority && value > result)
                {
                    result = value;
                }
            }

            return result;
        }

        /// <summary>
        /// Selects the value Get reads, so that one loop serves both axes and all three kinds of
        /// size.
        /// </summary>
        private enum Property
        {
            MinWidth,
            PreferredWidth,
            FlexibleWidth,
            MinHeight,
            PreferredHeight,
            FlexibleHeight,
        }
    }
}
