using System.Numerics;

namespace Pellgrove.Engine.Tests.UI
{
    /// <summary>Small builders for canvas test scenes.</summary>
    internal static class UiFixture
    {
        /// <summary>A canvas that scales a 1080×1920 reference to the screen, matching width or height by <paramref name="match"/>.</summary>
        public static Canvas Canvas(float match = 0f)
        {
            var root = new SceneObject("Canvas");
            root.AddComponent<RectTransform>();
            var scaler = root.AddComponent<CanvasScaler>();
            scaler.referenceResolution = new Vector2(1080f, 1920f);
            scaler.matchWidthOrHeight = match;
            return root.AddComponent<Canvas>();
        }

        public static RectTransform Rect(Transform parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
        {
            var node = new SceneObject(name);
            var rect = node.AddComponent<RectTransform>();
            rect.SetParent(parent, false);
            rect.anchorMin = anchorMin;
            rect.anchorMax = anchorMax;
            rect.pivot = pivot;
            rect.sizeDelta = sizeDelta;
            rect.anchoredPosition = anchoredPosition;
            return rect;
        }

        /// <summary>A finger down and up again at one screen point, a frame each.</summary>
        public static void Tap(Pellgrove.Engine.Testing.TestWorld world, Vector2 at)
        {
            world.input.InjectTouch(0, TouchPhase.Began, at);
            world.Step();
            world.input.InjectTouch(0, TouchPhase.Ended, at);
            world.Step();
        }

        /// <summary>A raycast-target image filling <paramref name="rect"/>.</summary>
        public static Image Image(RectTransform rect) => rect.sceneObject.AddComponent<Image>();

        public static Image Box(Transform parent, string name, Vector2 centre, Vector2 size)
        {
            var rect = Rect(parent, name, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), centre, size);
            return Image(rect);
        }
    }
}
