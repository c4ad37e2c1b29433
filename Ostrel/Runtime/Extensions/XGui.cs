/*
 * Draws the buttons, labels, toggles and boxes of debug screens through DebugGui and reports
 * clicks as return values. Sizes arrive in screen units and pass through XInt.Px for rectangles
 * and XInt.Pt for fonts, so they follow the shorter screen side. Overloads with a background
 * colour set the shared DebugGui.backgroundColor, call the plain version and restore the colour in
 * a finally block. Buttons also answer to keys read from GuiInput, so a caller sees a click and a
 * key press as the same result.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Debugging.UI;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    /// <summary>
    /// Rows of the developer screens, laid out in screen units (1000 across the shorter screen side) so a debug menu
    /// looks the same on every screen. Rectangles are GUI coordinates: pixels from the top left. The rows that take a
    /// background colour restore the previous one afterwards.
    /// </summary>
    public static class XGui
    {
        /// <summary>
        /// The x and y units name the button's centre, so half the size is taken off to reach the
        /// top left corner. With a shorter side of 1080 pixels, x 500 and width 200 give a left
        /// edge of 400 units, or 432 pixels. The halves are integer divisions: a width of 101 moves
        /// the corner by 50.
        /// </summary>
        public static bool Button(string text, int xUnits, int yUnits, int widthUnits, int heightUnits, int fontSizeUnits, Color textColor, KeyCode[] keys)
        {
            var rect = new Rect(
                XInt.Px(xUnits - (widthUnits / 2)),
                XInt.Px(yUnits - (heightUnits / 2)),
                XInt.Px(widthUnits),
                XInt.Px(heightUnits));
            // The button is drawn before the keys are looked at. If the call stood to the right of
            // the || after the key test, a key press would skip it and the button would not be
            // drawn in that pass.
            bool clicked = DebugGui.Button(rect, text, ButtonStyle(fontSizeUnits, textColor));
            return clicked || AnyOfKeysClicked(keys);
        }

        public static bool Button(
            string text, int xUnits, int yUnits, int widthUnits, int heightUnits, int fontSizeUnits, Color backgroundColor, Color textColor, KeyCode[] keys)
        {
            // The background colour is global to the GUI, so it is saved here and restored even
            // when drawing throws. Otherwise the rows drawn afterwards would take it over.
            var saved = DebugGui.backgroundColor;
            DebugGui.backgroundColor = backgroundColor;
            try
            {
                return Button(text, xUnits, yUnits, widthUnits, heightUnits, fontSizeUnits, textColor, keys);
            }
            finally
            {
                DebugGui.backgroundColor = saved;
            }
        }

        /// <summary>
        /// Centred across the screen, with the y units naming its vertical centre. It listens to a
        /// single key, where Button takes an array.
        /// </summary>
        public static bool CenteredButton(string text, int yUnits, int widthUnits, int heightUnits, int fontSizeUnits, Color textColor, KeyCode key)
        {
            bool clicked = DebugGui.Button(CenteredUnitsRect(yUnits, widthUnits, heightUnits), text, ButtonStyle(fontSizeUnits, textColor));
            return clicked || GuiInput.GetKeyDown(key);
        }

        public static bool CenteredButton(
            string text, int yUnits, int widthUnits, int heightUnits, int fontSizeUnits, Color backgroundColor, Color textColor, KeyCode key)
        {
            var saved = DebugGui.backgroundColor;
            DebugGui.backgroundColor = backgroundColor;
            try
            {
                return CenteredButton(text, yUnits, widthUnits, heightUnits, fontSizeUnits, textColor, key);
            }
            finally
            {
                DebugGui.backgroundColor = saved;
            }
        }

        /// <summary>A label that looks like a button.</summary>
        public static void CenteredLabel(string text, int yUnits, int widthUnits, int heightUnits, int fontSizeUnits)
        {
            // The button style gives only the look. It is drawn as a label, so there is no click
            // to report.
            var style = DebugGuiStyle.ForButton();
            style.fontSize = XInt.Pt(fontSizeUnits);
            DebugGui.Label(CenteredUnitsRect(yUnits, widthUnits, heightUnits), text, style);
        }

        public static void CenteredLabelBgColor(string text, int yUnits, int widthUnits, int heightUnits, int fontSizeUnits, Color backgroundColor)
        {
            var saved = DebugGui.backgroundColor;
            DebugGui.backgroundColor = backgroundColor;
            try
            {
                CenteredLabel(text, yUnits, widthUnits, heightUnits, fontSizeUnits);
            }
            finally
            {
                DebugGui.backgroundColor = saved;
            }
        }

        public static void CenteredLabelTextColor(string text, int yUnits, int widthUnits, int heightUnits, int fontSizeUnits, Color textColor)
        {
            var style = DebugGuiStyle.ForLabel();
            style.fontSize = XInt.Pt(fontSizeUnits);
            style.alignment = DebugGuiAlignment.MiddleCenter;
            style.textColor = textColor;
            // The hover colour is set to the same value so that the text does not change under the
            // pointer.
            style.hoverTextColor = textColor;
            DebugGui.Label(CenteredUnitsRect(yUnits, widthUnits, heightUnits), text, style);
        }

        /// <summary>A toggle showing <paramref name="value"/>; answers the value after this frame's click.</summary>
        public static bool CenteredToggle(bool value, string text, int yUnits, int widthUnits, int heightUnits, int fontSizeUnits)
        {
            var style = DebugGuiStyle.ForToggle();
            style.fontSize = XInt.Pt(fontSizeUnits);
            // Nothing is stored here: the caller must keep the answer and pass it back as the
            // value next time, or the toggle falls back to its old state.
            return DebugGui.Toggle(CenteredUnitsRect(yUnits, widthUnits, heightUnits), value, text, style);
        }

        /// <summary>An empty box in the middle of the screen.</summary>
        public static void CenteredBox(int widthUnits, int heightUnits)
        {
            // Half the size is taken off the screen's middle on both axes. On a 1920×1080 screen,
            // 500 units of width are 540 pixels if the Baseline is 1080, and the left edge lies at
            // 960 − 270 = 690.
            var rect = new Rect(
                (Screen.width * 0.5f) - (XInt.Px(widthUnits) * 0.5f),
                (Screen.height * 0.5f) - (XInt.Px(heightUnits) * 0.5f),
                XInt.Px(widthUnits),
                XInt.Px(heightUnits));
            DebugGui.Box(rect, string.Empty, DebugGuiStyle.ForBox());
        }

        /// <summary>A rectangle in pixels, centred horizontally, whose vertical centre is <paramref name="y"/>.</summary>
        public static Rect CenteredRect(float y, float width, float height) =>
            new((Screen.width * 0.5f) - (width * 0.5f), y - (height * 0.5f), width, height);

        /// <summary>
        /// Stops at the first key that went down. An empty array gives false, which is how to make
        /// a button without keys, while null would throw.
        /// </summary>
        public static bool AnyOfKeysClicked(KeyCode[] keys)
        {
            foreach (var key in keys)
            {
                if (GuiInput.GetKeyDown(key))
                {
                    return true;
                }
            }

            return false;
        }

        /// <summary>
        /// The unit version of CenteredRect. Only x is centred on the screen: y units count from
        /// the top in thousandths of the shorter side. On a portrait screen of 1080×1920, y 500 is
        /// pixel 540, well above the middle at 960.
        /// </summary>
        private static Rect CenteredUnitsRect(int yUnits, int widthUnits, int heightUnits) =>
            new(
                (Screen.width * 0.5f) - (XInt.Px(widthUnits) * 0.5f),
                XInt.Px(yUnits) - (XInt.Px(heightUnits) * 0.5f),
                XInt.Px(widthUnits),
                XInt.Px(heightUnits));

        private static DebugGuiStyle ButtonStyle(int fontSizeUnits, Color textColor)
        {
            var style = DebugGuiStyle.ForButton();
            style.fontSize = XInt.Pt(fontSizeUnits);
            style.textColor = textColor;
            return style;
        }
    }
}
