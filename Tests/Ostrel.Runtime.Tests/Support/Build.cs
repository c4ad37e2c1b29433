using System;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Tests.Support
{
    /// <summary>Small scene pieces for component tests: objects, canvas rectangles, components set up before they wake.</summary>
    internal static class Build
    {
        public static Transform Object(string name, Vector3 localPosition, Transform? parent = null)
        {
            var transform = new SceneObject(name).transform;
            if (parent is not null)
            {
                transform.SetParent(parent, false);
            }

            transform.localPosition = localPosition;
            return transform;
        }

        /// <summary>A bare canvas rectangle centred at the world origin, scaled as a canvas scaler would.</summary>
        public static RectTransform CanvasRect(Vector2 size, float scale = 1f)
        {
            var rect = new SceneObject("Canvas").AddComponent<RectTransform>();
            rect.sizeDelta = size;
            rect.localScale = new Vector3(scale, scale, 1f);
            return rect;
        }

        public static RectTransform Rect(Transform parent, string name, Vector2 anchoredPosition, Vector2 size)
        {
            var rect = new SceneObject(name).AddComponent<RectTransform>();
            rect.SetParent(parent, false);
            rect.sizeDelta = size;
            rect.anchoredPosition = anchoredPosition;
            return rect;
        }

        /// <summary>Adds the component to an inactive object, configures it, then activates it, so it wakes configured.</summary>
        public static T Add<T>(SceneObject host, Action<T> configure)
            where T : Component, new()
        {
            bool wasActive = host.activeSelf;
            host.SetActive(false);
            var component = host.AddComponent<T>();
            configure(component);
            host.SetActive(wasActive);
            return component;
        }

        public static T Add<T>(string name, Action<T> configure)
            where T : Component, new() => Add(new SceneObject(name), configure);
    }
}
