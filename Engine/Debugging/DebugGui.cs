using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Pellgrove.Engine
{
    /// <summary>
    /// An immediate-mode GUI for developer screens: every frame a component lays out its labels, buttons, toggles and
    /// boxes afresh, and a button or toggle answers at once whether it was clicked in this frame. The elements are
    /// queued as plain data for the host to draw over everything else; the queue belongs to the current world and
    /// starts empty in every frame.
    /// Rectangles are in GUI coordinates: pixels with the origin at the top left and y growing downwards, as screen
    /// layouts of text are written. A click is a touch (the mouse is finger 0) released inside the rectangle.
    /// Main thread only.
    /// </summary>
    public static class DebugGui
    {
        private static readonly ConditionalWeakTable<World, State> states = new();
        private static readonly KeyCode[] allKeys = Enum.GetValues<KeyCode>();

        /// <summary>The background colour given to every element made from now on.</summary>
        public static Color backgroundColor
        {
            get => Current.backgroundColor;
            set => Current.backgroundColor = value;
        }

        /// <summary>The elements made in this frame, in the order they were made (later ones draw on top).</summary>
        public static IReadOnlyList<DebugGuiElement> elements => Frame().elements;

        /// <summary>The keys that went down in this frame, each with the modifiers held.</summary>
        public static IReadOnlyList<DebugGuiKeyEvent> keyEvents
        {
            get
            {
                var state = Frame();
                if (state.keyEvents is null)
                {
                    state.keyEvents = new List<DebugGuiKeyEvent>();
                    bool control = Input.GetKey(KeyCode.LeftControl) || Input.GetKey(KeyCode.RightControl);
                    bool shift = Input.GetKey(KeyCode.LeftShift) || Input.GetKey(KeyCode.RightShift);
                    bool alt = Input.GetKey(KeyCode.LeftAlt) || Input.GetKey(KeyCode.RightAlt);
                    foreach (var key in allKeys)
                    {
                        if (key != KeyCode.None && Input.GetKeyDown(key))
                        {
                            state.keyEvents.Add(new DebugGuiKeyEvent(key, control, shift, alt));
                        }
                    }
                }

                return state.keyEvents;
            }
        }

        public static void Label(Rect rect, string text, DebugGuiStyle style) => Add(DebugGuiElementKind.Label, rect, text, style, false);

        public static void Box(Rect rect, string text, DebugGuiStyle style) => Add(DebugGuiElementKind.Box, rect, text, style, false);

        /// <summary>Shows a button; true when it was clicked in this frame.</summary>
        public static bool Button(Rect rect, string text, DebugGuiStyle style)
        {
            Add(DebugGuiElementKind.Button, rect, text, style, false);
            return ClickedInside(rect);
        }

        /// <summary>Shows a toggle; answers its value after this frame's click, if any, flipped it.</summary>
        public static bool Toggle(Rect rect, bool value, string text, DebugGuiStyle style)
        {
            bool result = ClickedInside(rect) ? !value : value;
            Add(DebugGuiElementKind.Toggle, rect, text, style, result);
            return result;
        }

        /// <summary>A screen point (origin bottom left) in GUI coordinates (origin top left).</summary>
        public static Vector2 ScreenToGuiPoint(Vector2 screenPoint) => new(screenPoint.X, Screen.height - screenPoint.Y);

        private static State Current => states.GetValue(World.Current, _ => new State());

        private static void Add(DebugGuiElementKind kind, Rect rect, string text, DebugGuiStyle style, bool value)
        {
            ArgumentNullException.ThrowIfNull(style);
            var state = Frame();
            state.elements.Add(new DebugGuiElement(kind, rect, text ?? string.Empty, style.Copy(), state.backgroundColor, value));
        }

        private static bool ClickedInside(Rect rect)
        {
            for (int i = 0; i < Input.touchCount; i++)
            {
                var touch = Input.GetTouch(i);
                if (touch.phase == TouchPhase.Ended && rect.Contains(ScreenToGuiPoint(touch.position)))
                {
                    return true;
                }
            }

            return false;
        }

        private static State Frame()
        {
            var state = Current;
            int frame = Time.frameCount;
            if (state.frame != frame)
            {
                state.elements.Clear();
                state.keyEvents = null;
                state.frame = frame;
            }

            return state;
        }

        private sealed class State
        {
            public readonly List<DebugGuiElement> elements = new();
            public List<DebugGuiKeyEvent>? keyEvents;
            public Color backgroundColor = Color.white;
            public int frame = -1;
        }
    }
}
