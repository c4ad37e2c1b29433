namespace Pellgrove.Ostrel.Runtime.Reactive.Core
{
    /// <summary>Anything a reaction list can trigger.</summary>
    public interface Reaction
    {
        void Trigger();

        bool IsComplete();
    }
}
