/*
 * Says how a step ended; only Proceed allows another one.
 */
namespace Pellgrove.Game.Runtime.Mechanics.Movements
{
    public enum SegmentResultCode
    {
        Proceed = 0,
        Done = 1,
        Stopped = 2,
    }
}
