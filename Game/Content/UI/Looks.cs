/*
 * Maps a text or button style to the size, weight, colours and alignment that draw it. Both
 * lookups are stateless switches that take their colours from Palette, and a style without an arm
 * throws instead of getting a default look. The constants are measures that screen builders also
 * calculate with.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Content.UI
{
    /// <summary>How each kind of text and button is drawn: one table, so that every screen speaks the same visual language.</summary>
    public static class Looks
    {
        public const float CardRadius = 44f;
        public const float ButtonHeight = 132f;
        /// <summary>
        /// Half of ButtonHeight (132 / 2 = 66), which makes the ends full half circles; change the
        /// two together.
        /// </summary>
        public const float ButtonRadius = 66f;

        /// <summary>How far a pill button's label stays from each end.</summary>
        public const float ButtonLabelInset = 20f;

        /// <summary>
        /// Callers may override a value afterwards, as the privacy screen does when it sets its
        /// title to 80 in place of 96.
        /// </summary>
        public static (float Size, FontStyle Style, Color Color, TextAnchor Alignment) Text(TextStyle style) => style switch
        {
            TextStyle.Title => (96f, FontStyle.Bold, Palette.Light, TextAnchor.MiddleCenter),
            TextStyle.Heading => (58f, FontStyle.Bold, Palette.Ink, TextAnchor.MiddleCenter),
            TextStyle.Body => (38f, FontStyle.Normal, Palette.InkSoft, TextAnchor.UpperCenter),
            TextStyle.BodyOnDark => (38f, FontStyle.Normal, Palette.LightSoft, TextAnchor.MiddleCenter),
            TextStyle.Caption => (30f, FontStyle.Normal, Palette.InkSoft, TextAnchor.MiddleCenter),
            TextStyle.CaptionOnDark => (32f, FontStyle.Normal, Palette.LightSoft, TextAnchor.MiddleCenter),
            TextStyle.ButtonLabel => (44f, FontStyle.Bold, Palette.Light, TextAnchor.MiddleCenter),
            TextStyle.Counter => (46f, FontStyle.Bold, Palette.Ink, TextAnchor.MiddleLeft),
            TextStyle.HeadingOnDark => (62f, FontStyle.Bold, Palette.Light, TextAnchor.MiddleCenter),
            _ => throw new UnrecognizedValueException(style),
        };

        /// <summary>
        /// Only the Primary fill carries Light; the paler Sun and Stone take the dark Ink so that
        /// the label stays readable.
        /// </summary>
        public static (Color Fill, Color Label) Button(ButtonStyle style) => style switch
        {
            ButtonStyle.Primary => (Palette.Leaf, Palette.Light),
            ButtonStyle.Secondary => (Palette.Sun, Palette.Ink),
            ButtonStyle.Quiet => (Palette.Stone, Palette.Ink),
            _ => throw new UnrecognizedValueException(style),
        };
    }
}
