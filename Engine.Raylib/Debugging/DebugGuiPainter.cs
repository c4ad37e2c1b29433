#if OSTREL_DEBUG
using System;
using System.Collections.Generic;
using System.Numerics;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>
    /// Turns the frame's debug GUI elements into one canvas draw list, in the order they were made: boxes and buttons
    /// as tinted panels, toggles as a check square before their text, labels as text alone. Text is clipped to its
    /// element. GUI rectangles count from the top left; the draw list, like every screen point, from the bottom left.
    /// </summary>
    internal sealed class DebugGuiPainter
    {
        private readonly DebugText text;

        public DebugGuiPainter(DebugText text)
        {
            this.text = text ?? throw new ArgumentNullException(nameof(text));
        }

        public CanvasDrawList list { get; } = new();

        /// <summary>Fills <see cref="list"/> for a screen this high, with the pointer at a GUI point (for hover colours).</summary>
        public void Paint(IReadOnlyList<DebugGuiElement> elements, float screenHeight, Vector2 pointer)
        {
            list.Clear();
            for (int i = 0; i < elements.Count; i++)
            {
                Paint(elements[i], screenHeight, pointer);
            }
        }

        /// <summary>A GUI rectangle (origin top left, y down) as a screen rectangle (origin bottom left, y up).</summary>
        public static Rect GuiToScreen(Rect gui, float screenHeight) => new(gui.x, screenHeight - gui.y - gui.height, gui.width, gui.height);

        private void Paint(in DebugGuiElement element, float screenHeight, Vector2 pointer)
        {
            var style = element.style;
            Rect rect = GuiToScreen(element.rect, screenHeight);
            bool interactive = element.kind is DebugGuiElementKind.Button or DebugGuiElementKind.Toggle;
            bool hover = interactive && element.rect.Contains(pointer);
            Color textColor = hover ? style.hoverTextColor : style.textColor;
            int fontSize = style.fontSize > 0 ? style.fontSize : DebugText.DefaultFontSize;
            Rect textRect = Inset(rect, DebugGuiSkin.Padding);
            switch (element.kind)
            {
                case DebugGuiElementKind.Box:
                    Fill(rect, DebugGuiSkin.box * element.backgroundColor);
                    break;
                case DebugGuiElementKind.Button:
                    Fill(rect, (hover ? DebugGuiSkin.buttonHover : DebugGuiSkin.button) * element.backgroundColor);
                    break;
                case DebugGuiElementKind.Toggle:
                    float side = MathF.Min(rect.height, fontSize);
                    var check = new Rect(rect.x + DebugGuiSkin.Padding, rect.y + (rect.height - side) * 0.5f, side, side);
                    Fill(check, (hover ? DebugGuiSkin.buttonHover : DebugGuiSkin.button) * element.backgroundColor);
                    if (element.value)
                    {
                        Fill(Inset(check, side * 0.25f), textColor);
                    }

                    float left = check.xMax + DebugGuiSkin.Padding;
                    textRect = Rect.MinMaxRect(left, textRect.yMin, MathF.Max(left, textRect.xMax), textRect.yMax);
                    break;
            }

            text.Add(list, element.text, textRect, Anchor(style.alignment), fontSize, textColor, rect);
        }

        private void Fill(Rect rect, Color color)
        {
            if (color.a <= 0f || rect.width <= 0f || rect.height <= 0f)
            {
                return;
            }

            list.SetState(UiTexture.white, false, default);
            list.AddRect(Matrix4x4.Identity, rect, new Rect(0f, 0f, 1f, 1f), color);
        }

        private static Rect Inset(Rect rect, float by)
        {
            float x = MathF.Min(by, rect.width * 0.5f);
            float y = MathF.Min(by, rect.height * 0.5f);
            return new Rect(rect.x + x, rect.y + y, rect.width - 2f * x, rect.height - 2f * y);
        }

        private static TextAnchor Anchor(DebugGuiAlignment alignment) => alignment switch
        {
            DebugGuiAlignment.UpperCenter => TextAnchor.UpperCenter,
            DebugGuiAlignment.MiddleLeft => TextAnchor.MiddleLeft,
            DebugGuiAlignment.MiddleCenter => TextAnchor.MiddleCenter,
            _ => TextAnchor.UpperLeft,
        };
    }
}
#endif
