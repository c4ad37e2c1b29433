using Pellgrove.Engine;

namespace Pellgrove.Game.Desktop.Showcases.Texts
{
    /// <summary>How a sample text is drawn: the size and style of the screens that will use it, and the box it must fit.</summary>
    internal readonly record struct TextBox(float width, float height, float fontSize, FontStyle style, TextAnchor alignment)
    {
        public static readonly TextBox Button = new(470f, 100f, 44f, FontStyle.Bold, TextAnchor.MiddleCenter);
        public static readonly TextBox Title = new(960f, 150f, 96f, FontStyle.Bold, TextAnchor.MiddleCenter);
        public static readonly TextBox Label = new(960f, 64f, 38f, FontStyle.Normal, TextAnchor.MiddleCenter);
        public static readonly TextBox Toast = new(960f, 128f, 38f, FontStyle.Normal, TextAnchor.MiddleCenter);
        public static readonly TextBox Counter = new(470f, 100f, 34f, FontStyle.Bold, TextAnchor.MiddleCenter);
        public static readonly TextBox BugName = new(960f, 92f, 58f, FontStyle.Bold, TextAnchor.MiddleLeft);
        public static readonly TextBox Explanation = new(960f, 240f, 38f, FontStyle.Normal, TextAnchor.UpperLeft);
    }
}
