using System;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Desktop.Showcases.Animations
{
    /// <summary>
    /// The few canvas builders the animations showcase reads well with: a rectangle centred on a point of its
    /// parent, one filling it, and paint, text and components added in place.
    /// </summary>
    internal static class ShowcaseNodes
    {
        /// <summary>A rectangle whose centre sits at <paramref name="position"/> from the parent's <paramref name="anchor"/> point (0..1 on each axis).</summary>
        public static RectTransform Node(this RectTransform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
        {
            var rect = new SceneObject(name).AddComponent<RectTransform>();
            rect.SetParent(parent, false);
            rect.anchorMin = anchor;
            rect.anchorMax = anchor;
            rect.sizeDelta = size;
            rect.anchoredPosition = position;
            return rect;
        }

        /// <summary>A rectangle centred in its parent.</summary>
        public static RectTransform Node(this RectTransform parent, string name, Vector2 position, Vector2 size) =>
            parent.Node(name, new Vector2(0.5f, 0.5f), position, size);

        public static RectTransform Fill(this RectTransform parent, string name)
        {
            var rect = new SceneObject(name).AddComponent<RectTransform>();
            rect.SetParent(parent, false);
            rect.anchorMin = Vector2.Zero;
            rect.anchorMax = Vector2.One;
            rect.offsetMin = Vector2.Zero;
            rect.offsetMax = Vector2.Zero;
            return rect;
        }

        public static RectTransform Paint(this RectTransform rect, Color color, float cornerRadius = 0f, bool catchesPointer = false)
        {
            var image = rect.sceneObject.AddComponent<Image>();
            image.color = color;
            image.cornerRadius = cornerRadius;
            image.raycastTarget = catchesPointer;
            return rect;
        }

        public static Text Write(this RectTransform rect, string content, float size, Color color, FontStyle style = FontStyle.Normal,
            TextAnchor alignment = TextAnchor.MiddleCenter)
        {
            var text = rect.sceneObject.AddComponent<Text>();
            text.text = content;
            text.fontSize = size;
            text.color = color;
            text.fontStyle = style;
            text.alignment = alignment;
            text.raycastTarget = false;
            return text;
        }

        public static T With<T>(this RectTransform rect, Action<T> configure)
            where T : Component, new()
        {
            var component = rect.sceneObject.AddComponent<T>();
            configure(component);
            return component;
        }
    }
}
