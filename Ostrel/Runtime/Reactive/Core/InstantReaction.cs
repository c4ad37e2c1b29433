using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Reactive.Core
{
    /// <summary>A one-shot reaction component: complete as soon as it has fired.</summary>
    public abstract class InstantReaction : Component, Reaction
    {
        public virtual bool IsComplete() => true;

        public abstract void Trigger();
    }
}
