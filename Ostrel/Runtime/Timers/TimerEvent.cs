namespace Pellgrove.Ostrel.Runtime.Timers
{
    /// <summary>A point of a timer; a timer's time runs from minus the delay, so 0 is the start of the duration.</summary>
    public enum TimerEvent
    {
        DelayStart = 0,
        DurationStart = 1,
        DurationEnd = 2,
        LingerEnd = 3,
    }
}
