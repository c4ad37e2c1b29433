/*
 * Turns an engine reference into a T that callers can use. Get runs Verify, which checks that the
 * reference is alive, resolves it by its kind and caches the result; a reference that cannot serve
 * as T ends in BadConfigException. Verify can also be called alone, to find a bad setup before the
 * first Get.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Events.Interfaces
{
    /// <summary>
    /// Lets a reference set in the scene (a scene object, a component or an asset) stand for an
    /// interface; the implementation is found on first use and kept.
    /// </summary>
    [Serializable]
    public class InterfaceWrapper<T>
        where T : class
    {
        public EngineObject value = null!;

        /// <summary>
        /// Left out of serialization, so only the reference is stored and the implementation is
        /// looked up again after loading.
        /// </summary>
        [NonSerialized]
        private T? implementation;

        public T Get()
        {
            Verify();
            return implementation!;
        }

        public void Verify()
        {
            // Checked on each call, ahead of the cache, so an implementation found earlier is not
            // handed out once its object is destroyed.
            if (!EngineObject.Alive(value))
            {
                throw new BadConfigException("InterfaceWrapper doesn't allow null values");
            }

            // Assigning another value after this point does not trigger a new lookup.
            if (implementation is not null)
            {
                return;
            }

            string wanted = typeof(T).Name;
            switch (value)
            {
                case SceneObject sceneObject:
                    implementation = sceneObject.GetComponent<T>()
                        ?? throw new BadConfigException("Linked game object " + sceneObject.name + " has no component implementing " + wanted);
                    break;
                // Only the linked component itself is tested, while a linked scene object is
                // searched for a component that fits.
                case Component component:
                    implementation = component as T
                        ?? throw new BadConfigException("Linked behaviour on " + component.sceneObject.name + " does not implement " + wanted);
                    break;
                case Asset asset:
                    implementation = asset as T
                        ?? throw new BadConfigException(
                            "Linked asset " + asset.name + " of class " + asset.GetType().Name + " does not implement " + wanted);
                    break;
                default:
                    throw new BadConfigException(
                        "InterfaceWrapper does not support a value of kind " + value.GetType().Name
                        + "; expected a scene object or an engine component");
            }
        }
    }
}
