/*
 * Selects whether an offset is absolute or multiplies one timer phase.
 */
namespace Pellgrove.Ostrel.Runtime.Timers
{
    public enum TimerOffsetType
    {
        Absolute = 0,
        DelayMultiplier = 1,
        DurationMultiplier = 2,
        LingerMultiplier = 3,
    }
}
