using System;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio;
using Pellgrove.Ostrel.Runtime.Texts.Assets;
using Pellgrove.Ostrel.Runtime.Texts.Components;

namespace Pellgrove.Game.Content.UI
{
    public static partial class Ui
    {
        /// <summary>A picture tinted in a colour; touches pass through it.</summary>
        public static RectTransform Picture(string name, Layout layout, Sprite? sprite, Color color)
        {
            var rect = Node(name, layout);
            var image = rect.sceneObject.AddComponent<Image>();
            image.sprite = sprite;
            image.color = color;
            image.raycastTarget = false;
            return rect;
        }

        /// <summary>A round button showing an icon in the button's label colour; <paramref name="onClick"/> runs on each press.</summary>
        public static RectTransform RoundButton(string name, Layout layout, Sprite icon, ButtonStyle style, Action onClick, out Button button)
        {
            float inset = Math.Min(layout.sizeDelta.X, layout.sizeDelta.Y) * 0.2f;
            return RoundButton(name, layout, style, onClick, out button, Picture("Icon", Layout.Fill(inset), icon, Looks.Button(style).Label));
        }

        /// <summary>A round button holding whatever <paramref name="content"/> shows on it, drawn in its order over the disc.</summary>
        public static RectTransform RoundButton(string name, Layout layout, ButtonStyle style, Action onClick, out Button button, params RectTransform[] content)
        {
            float side = Math.Min(layout.sizeDelta.X, layout.sizeDelta.Y);
            return MakeRound(Node(name, layout, content), Looks.Button(style).Fill, side, onClick, out button);
        }

        /// <summary>A round button showing a short text, such as a question mark.</summary>
        public static RectTransform RoundButton(string name, Layout layout, string glyph, ButtonStyle style, Action onClick, out Button button)
        {
            var look = Looks.Button(style);
            float side = Math.Min(layout.sizeDelta.X, layout.sizeDelta.Y);
            var rect = Node(name, layout, Label("Glyph", Layout.Fill(), glyph, TextStyle.ButtonLabel, out var text));
            text.color = look.Label;
            text.fontSize = side * 0.5f;
            return MakeRound(rect, look.Fill, side, onClick, out button);
        }

        /// <summary>A text filled from a localized template with the arguments its screen passes, redrawn in a new language.</summary>
        public static RectTransform TemplateLabel(string name, Layout layout, LocalizedTextAsset template, TextStyle style, out LocalizedTemplateText filled)
        {
            var rect = Label(name, layout, string.Empty, style, out var text);
            filled = rect.sceneObject.AddComponent<LocalizedTemplateText>();
            filled.localizedTemplate = template;
            filled.text = text;
            return rect;
        }

        private static RectTransform MakeRound(RectTransform rect, Color fill, float side, Action onClick, out Button button)
        {
            var image = rect.sceneObject.AddComponent<Image>();
            image.color = fill;
            image.cornerRadius = side / 2f;
            image.raycastTarget = true;
            button = rect.sceneObject.AddComponent<Button>();
            button.targetGraphic = image;
            button.onClick.AddListener(onClick);
            AudioSetup.AddClick(rect.sceneObject, null);
            return rect;
        }
    }
}
