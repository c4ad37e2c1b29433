/*
 * Selects the branch WorldTransitions.GetEffectiveTransitions takes; None is the default.
 */
namespace Pellgrove.Ostrel.Runtime.UI.Transitions.InWorld
{
    public enum WorldTransitionsType
    {
        None = 0,
        Explicit = 1,
        Inherited = 2,
    }
}
