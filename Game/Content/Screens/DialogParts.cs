using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Content.Screens
{
    /// <summary>A dialog and the card its opening moves.</summary>
    public sealed record DialogParts<T>(T dialog, RectTransform card)
        where T : Dialog;
}
