/*
 * Returns a live reference unchanged, or throws an exception naming the missing type, the
 * reaction's type and its owner, so that the wrong scene setup can be found.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Reactive.Implementations
{
    /// <summary>Checks a scene-set reference where a reaction first uses it.</summary>
    internal static class Required
    {
        public static T Object<T>(T? value, Component owner)
            where T : EngineObject
        {
            if (!EngineObject.Alive(value))
            {
                throw new BadConfigException("Missing " + typeof(T).Name + " on reaction " + owner.GetType().Name + " of: " + owner.name);
            }

            return value!;
        }
    }
}
