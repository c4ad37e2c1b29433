using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Scenes
{
    /// <summary>The screen's canvas, laid out for a portrait phone and scaled to any window, and its stretched areas.</summary>
    public static class ScreenCanvas
    {
        public static readonly Vector2 ReferenceResolution = new(1080f, 1920f);

        public static Canvas Build()
        {
            var root = new SceneObject("Canvas");
            root.AddComponent<RectTransform>();
            var scaler = root.AddComponent<CanvasScaler>();
            scaler.referenceResolution = ReferenceResolution;
            scaler.matchWidthOrHeight = 0.5f;
            return root.AddComponent<Canvas>();
        }

        /// <summary>A rectangle between two anchors given as fractions of its parent, with no margins of its own.</summary>
        public static RectTransform Stretched(Transform parent, string name, Vector2 anchorMin, Vector2 anchorMax)
        {
            var node = new SceneObject(name);
            var rect = node.AddComponent<RectTransform>();
            rect.SetParent(parent, false);
            rect.anchorMin = anchorMin;
            rect.anchorMax = anchorMax;
            rect.pivot = new Vector2(0.5f);
            rect.sizeDelta = Vector2.Zero;
            rect.anchoredPosition = Vector2.Zero;
            return rect;
        }
    }
}
