/*
 * Builds one table that pairs raylib's keyboard keys with the engine's key codes. The table is
 * made once, when the class is first used, and RaylibInput.Poll then walks it every frame, asking
 * raylib about the left half of a pair and injecting the right half as key down or key up. A key
 * without a pair here therefore never reaches the game through Poll, and a pair entered twice
 * would inject its events twice.
 */
using Raylib_cs;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>Raylib's keyboard keys and the engine's key codes they stand for.</summary>
    internal static class KeyMap
    {
        public static readonly (KeyboardKey Raylib, KeyCode Engine)[] Keys = Build();

        private static (KeyboardKey, KeyCode)[] Build()
        {
            var keys = new System.Collections.Generic.List<(KeyboardKey, KeyCode)>();
            for (int i = 0; i < 26; i++)
            {
                // Raylib numbers its letter keys by their upper-case ASCII codes, so i = 2 gives
                // 'C' (67) and KeyCode.A + 2. This relies on the engine's letters being
                // consecutive too.
                keys.Add(((KeyboardKey)('A' + i), (KeyCode)((int)KeyCode.A + i)));
            }

            for (int i = 0; i < 10; i++)
            {
                // Each pass adds two pairs, the digit above the letters and the same digit on the
                // keypad; i = 7 gives '7' with Alpha0 + 7, then Kp0 + 7 with Keypad0 + 7.
                keys.Add(((KeyboardKey)('0' + i), (KeyCode)((int)KeyCode.Alpha0 + i)));
                keys.Add(((KeyboardKey)((int)KeyboardKey.Kp0 + i), (KeyCode)((int)KeyCode.Keypad0 + i)));
            }

            for (int i = 0; i < 12; i++)
            {
                // i stops at 11, which is F12; both enums must keep F1 to F12 in an unbroken run.
                keys.Add(((KeyboardKey)((int)KeyboardKey.F1 + i), (KeyCode)((int)KeyCode.F1 + i)));
            }

            // The remaining keys follow no shared numbering, so they are paired by hand.
            keys.Add((KeyboardKey.Space, KeyCode.Space));
            keys.Add((KeyboardKey.Escape, KeyCode.Escape));
            keys.Add((KeyboardKey.Enter, KeyCode.Return));
            keys.Add((KeyboardKey.Tab, KeyCode.Tab));
            keys.Add((KeyboardKey.Backspace, KeyCode.Backspace));
            keys.Add((KeyboardKey.Insert, KeyCode.Insert));
            keys.Add((KeyboardKey.Delete, KeyCode.Delete));
            keys.Add((KeyboardKey.Right, KeyCode.RightArrow));
            keys.Add((KeyboardKey.Left, KeyCode.LeftArrow));
            keys.Add((KeyboardKey.Down, KeyCode.DownArrow));
            keys.Add((KeyboardKey.Up, KeyCode.UpArrow));
            keys.Add((KeyboardKey.PageUp, KeyCode.PageUp));
            keys.Add((KeyboardKey.PageDown, KeyCode.PageDown));
            keys.Add((KeyboardKey.Home, KeyCode.Home));
            keys.Add((KeyboardKey.End, KeyCode.End));
            keys.Add((KeyboardKey.Pause, KeyCode.Pause));
            keys.Add((KeyboardKey.KpDecimal, KeyCode.KeypadPeriod));
            keys.Add((KeyboardKey.KpDivide, KeyCode.KeypadDivide));
            keys.Add((KeyboardKey.KpMultiply, KeyCode.KeypadMultiply));
            keys.Add((KeyboardKey.KpSubtract, KeyCode.KeypadMinus));
            keys.Add((KeyboardKey.KpAdd, KeyCode.KeypadPlus));
            keys.Add((KeyboardKey.KpEnter, KeyCode.KeypadEnter));
            keys.Add((KeyboardKey.KpEqual, KeyCode.KeypadEquals));
            keys.Add((KeyboardKey.LeftShift, KeyCode.LeftShift));
            keys.Add((KeyboardKey.RightShift, KeyCode.RightShift));
            keys.Add((KeyboardKey.LeftControl, KeyCode.LeftControl));
            keys.Add((KeyboardKey.RightControl, KeyCode.RightControl));
            keys.Add((KeyboardKey.LeftAlt, KeyCode.LeftAlt));
            keys.Add((KeyboardKey.RightAlt, KeyCode.RightAlt));
            keys.Add((KeyboardKey.Apostrophe, KeyCode.Quote));
            keys.Add((KeyboardKey.Comma, KeyCode.Comma));
            keys.Add((KeyboardKey.Minus, KeyCode.Minus));
            keys.Add((KeyboardKey.Period, KeyCode.Period));
            keys.Add((KeyboardKey.Slash, KeyCode.Slash));
            keys.Add((KeyboardKey.Semicolon, KeyCode.Semicolon));
            keys.Add((KeyboardKey.Equal, KeyCode.Equals));
            keys.Add((KeyboardKey.LeftBracket, KeyCode.LeftBracket));
            keys.Add((KeyboardKey.Backslash, KeyCode.Backslash));
            keys.Add((KeyboardKey.RightBracket, KeyCode.RightBracket));
            keys.Add((KeyboardKey.Grave, KeyCode.BackQuote));
            return keys.ToArray();
        }
    }
}
