using System;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.UI.Positioning
{
    /// <summary>Screen rectangles a touch must begin in: the board takes only touches that start inside them.</summary>
    public class ScreenArea : Component
    {
        public RectTransform[] rectTransforms = Array.Empty<RectTransform>();

        public bool ContainsScreenPoint(Vector2 point)
        {
            foreach (var rect in rectTransforms)
            {
                if (RectTransformUtility.RectangleContainsScreenPoint(rect, point))
                {
                    return true;
                }
            }

            return false;
        }
    }
}
