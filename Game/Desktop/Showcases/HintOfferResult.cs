using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Desktop.Showcases
{
    /// <summary>The answer of the showcase's hint offer.</summary>
    public sealed class HintOfferResult : UiPayload
    {
        public HintOfferResult(bool claimed) => this.claimed = claimed;

        public bool claimed { get; }
    }
}
