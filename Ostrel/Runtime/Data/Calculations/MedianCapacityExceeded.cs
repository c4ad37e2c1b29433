/*
 * Selects whether a full Median ignores new values or overwrites its oldest.
 */
namespace Pellgrove.Ostrel.Runtime.Data.Calculations
{
    public enum MedianCapacityExceeded
    {
        KeepFirstValues = 0,
        KeepLastValues = 1,
    }
}
