/*
 * Selects which loopable value a modification reads and writes; the last two before FeedTime need
 * a ZeroOneAnimation.
 */
namespace Pellgrove.Ostrel.Runtime.Animation.Core
{
    public enum AnimationModificationTarget
    {
        Duration = 0,
        InitialDelay = 1,
        Delay = 2,
        Linger = 3,
        ZeroValue = 4,
        OneValue = 5,
        FeedTime = 6,
    }
}
