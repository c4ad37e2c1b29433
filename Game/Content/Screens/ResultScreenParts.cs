using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Content.Screens
{
    /// <summary>A screen over the level with its two bands, the one above the board and the one below it, which its transitions move.</summary>
    public sealed record ResultScreenParts<T>(T menu, RectTransform topBand, RectTransform bottomBand)
        where T : Menu;
}
