using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.UI.Navigation
{
    /// <summary>Whether input is allowed right now.</summary>
    public abstract class InputFilter : Component
    {
        public abstract bool AllowsInput();
    }
}
