/*
 * Translates the project's CoordinateSpace into the engine's Space, where Local is called Self; a
 * value with no mapping throws UnrecognizedValueException.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Data.Spatial
{
    public static class XCoordinateSpace
    {
        public static Space ToEngineSpace(this CoordinateSpace space) => space switch
        {
            CoordinateSpace.Local => Space.Self,
            CoordinateSpace.World => Space.World,
            _ => throw new UnrecognizedValueException(space),
        };
    }
}
