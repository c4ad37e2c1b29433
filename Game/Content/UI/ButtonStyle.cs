namespace Pellgrove.Game.Content.UI
{
    /// <summary>The kinds of button; <see cref="Looks"/> says how each is drawn.</summary>
    public enum ButtonStyle
    {
        /// <summary>The one thing the screen is for.</summary>
        Primary = 0,

        /// <summary>Everything else a screen offers.</summary>
        Secondary = 1,

        /// <summary>A quiet way back or out.</summary>
        Quiet = 2,
    }
}
