/*
 * The kind of wait decides which runner pass can resume a routine.
 */
namespace Pellgrove.Engine
{
    internal enum RoutineWait
    {
        None = 0,
        NextFrame,
        ScaledSeconds,
        RealSeconds,
        FixedUpdate,
        EndOfFrame,
        Custom,
        Routine,
        Operation,
    }
}
