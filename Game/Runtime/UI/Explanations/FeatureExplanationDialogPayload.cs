using Pellgrove.Game.Runtime.State;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Explanations
{
    /// <summary>The bug kinds the player meets for the first time, sorted; never empty.</summary>
    public sealed class FeatureExplanationDialogPayload : UiPayload
    {
        public readonly ExplainedFeatures newExplainedFeatures;

        public FeatureExplanationDialogPayload(ExplainedFeatures newExplainedFeatures) => this.newExplainedFeatures = newExplainedFeatures;
    }
}
