using Pellgrove.Ostrel.Runtime.Events.Async;

namespace Pellgrove.Ostrel.Runtime.UI.Navigation
{
    /// <summary>Work waiting for its screen to take input; the name is there for diagnostics.</summary>
    public sealed class NamedAction
    {
        public readonly string name;
        public readonly Callback action;

        public NamedAction(string name, Callback action)
        {
            this.name = name;
            this.action = action;
        }

        public string Name => name;

        public void Invoke() => action();
    }
}
