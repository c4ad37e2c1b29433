using System;

namespace Pellgrove.Ostrel.Runtime.UI.Transitions
{
    /// <summary>A change between two screens; a reverse rule also serves the way back, mirrored.</summary>
    [Serializable]
    public class MenuTransitionRule
    {
        public bool reverseRule;
        public MenuTransitionDefinition transition = new();
    }
}
