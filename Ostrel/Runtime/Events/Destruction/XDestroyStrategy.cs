using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Events.Destruction
{
    public static class XDestroyStrategy
    {
        /// <summary>Destroys the object at once, or at the end of the frame (it stays usable until then).</summary>
        public static void Destroy(this DestroyStrategy destroyStrategy, EngineObject obj)
        {
            switch (destroyStrategy)
            {
                case DestroyStrategy.Immediate:
                    EngineObject.DestroyImmediate(obj);
                    break;
                case DestroyStrategy.Safe:
                    EngineObject.Destroy(obj);
                    break;
                default:
                    throw new UnrecognizedValueException(destroyStrategy);
            }
        }
    }
}
