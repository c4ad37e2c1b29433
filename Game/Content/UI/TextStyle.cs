namespace Pellgrove.Game.Content.UI
{
    /// <summary>The kinds of text on the screens; <see cref="Looks"/> says how each is drawn.</summary>
    public enum TextStyle
    {
        Title = 0,
        Heading = 1,
        Body = 2,
        BodyOnDark = 3,
        Caption = 4,
        CaptionOnDark = 5,
        ButtonLabel = 6,
        Counter = 7,
        HeadingOnDark = 8,
    }
}
