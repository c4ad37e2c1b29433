namespace Pellgrove.Engine
{
    /// <summary>
    /// Runs the layout components of a subtree: widths wanted (deepest first), widths set (top down),
    /// then the same for heights, since a wrapped text's height depends on the width it was given.
    /// </summary>
    internal static class LayoutPass
    {
        public static void Run(RectTransform root)
        {
            Calculate(root, vertical: false);
            Set(root, vertical: false);
            Calculate(root, vertical: true);
            Set(root, vertical: true);
        }

        private static void Calculate(Transform node, bool vertical)
        {
            var target = node.sceneObject;
            if (!target.activeInHierarchy)
            {
                return;
            }

            for (int i = 0; i < node.childCount; i++)
            {
                Calculate(node.GetChild(i), vertical);
            }

            var components = target.components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is ILayoutController controller && components[i].isActiveAndEnabled)
                {
                    if (vertical)
                    {
                        controller.CalculateLayoutInputVertical();
                    }
                    else
                    {
                        controller.CalculateLayoutInputHorizontal();
                    }
                }
            }
        }

        private static void Set(Transform node, bool vertical)
        {
            var target = node.sceneObject;
            if (!target.activeInHierarchy)
            {
                return;
            }

            // A fitter sizes its own rectangle before a group on the same object places the children in it.
            var components = target.components;
            for (int pass = 0; pass < 2; pass++)
            {
                for (int i = 0; i < components.Count; i++)
                {
                    if (components[i] is ILayoutController controller && components[i].isActiveAndEnabled
                        && (components[i] is ContentSizeFitter) == (pass == 0))
                    {
                        if (vertical)
                        {
                            controller.SetLayoutVertical();
                        }
                        else
                        {
                            controller.SetLayoutHorizontal();
                        }
                    }
                }
            }

            for (int i = 0; i < node.childCount; i++)
            {
                Set(node.GetChild(i), vertical);
            }
        }
    }
}
