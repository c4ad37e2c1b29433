/*
 * Tests whether a rule's direction setting covers one concrete direction: Both accepts either, In
 * and Out accept their namesake, and an undefined setting throws instead of silently matching
 * nothing.
 */
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.UI.Transitions
{
    public static class XTransitionDirections
    {
        public static bool Include(this TransitionDirections directions, TransitionDirection direction) => directions switch
        {
            TransitionDirections.Both => true,
            TransitionDirections.In => direction == TransitionDirection.In,
            TransitionDirections.Out => direction == TransitionDirection.Out,
            _ => throw new UnrecognizedValueException(directions),
        };
    }
}
