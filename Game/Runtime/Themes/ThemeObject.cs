namespace Pellgrove.Game.Runtime.Themes
{
    /// <summary>The object kinds whose look a theme sets.</summary>
    public enum ThemeObject
    {
        PlatformLow = 0,
        PlatformHigh = 1,
        TrampolineLow = 2,
        TrampolineHigh = 3,
        Wall = 4,
        Mushroom = 5,
        Star1 = 6,
        Star2 = 7,
        Star3 = 8,
    }
}
