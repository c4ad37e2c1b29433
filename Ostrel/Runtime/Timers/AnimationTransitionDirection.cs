/*
 * Tells LinearTransitionTimer whether to weight time by progress or its complement.
 */
namespace Pellgrove.Ostrel.Runtime.Timers
{
    public enum AnimationTransitionDirection
    {
        Increasing = 0,
        Decreasing = 1,
    }
}
