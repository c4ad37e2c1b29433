using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.UI.Navigation
{
    /// <summary>Chooses the first screen at start.</summary>
    public abstract class InitialMenuProvider : Component
    {
        public abstract InitialMenu GetInitialMenu();
    }
}
