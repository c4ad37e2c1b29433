using Pellgrove.Ostrel.Runtime.UI.Transitions;

namespace Pellgrove.Ostrel.Runtime.UI.Navigation
{
    /// <summary>How a menu is opened: its payload, whether the origin becomes its parent, a delay, and an explicit transition.</summary>
    public sealed class MenuTransitionParameters
    {
        public static readonly MenuTransitionParameters Default = new();

        public UiPayload? payload;
        public bool setParentMenu;
        public float delay;

        /// <summary>A transition to play (forwards, even on the way back) instead of the rules' choice.</summary>
        public MenuTransitionDefinition? explicitTransition;

        public bool HasDelay => delay > 0f;
    }
}
