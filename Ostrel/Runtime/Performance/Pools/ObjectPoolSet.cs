/*
 * Sends a request for a copy to the pool that holds the requested template, and passes recycling
 * on to every pool in the array. The owner id given when a copy is taken is the one that later
 * hands it back.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Performance.Pools
{
    /// <summary>Several pools behind one front, each found by the template it copies.</summary>
    public class ObjectPoolSet : Component, ObjectPools
    {
        public ObjectPool[] pools = Array.Empty<ObjectPool>();

        public void VerifyAllInitialized()
        {
            // Only checks: a pool with initializeOnAwake off fails here until its Initialize, Get
            // or a recycle method has run.
            foreach (var pool in pools)
            {
                if (!pool.IsInitialized())
                {
                    throw new BadConfigException("All object pools should have been initialized, but \"" + pool.sceneObject.name + "\" was not");
                }
            }
        }

        public SceneObject? GetIfPooled(Template template, int ownerId, object? customization)
        {
            foreach (var pool in pools)
            {
                // Matched by reference and the first match wins, so a later pool with the same
                // template gets no requests from here.
                if (ReferenceEquals(pool.template, template))
                {
                    return pool.Get(ownerId, customization);
                }
            }

            return null;
        }

        public void RecycleAll()
        {
            foreach (var pool in pools)
            {
                pool.RecycleAll();
            }
        }

        public void RecycleForOwner(int ownerId)
        {
            foreach (var pool in pools)
            {
                pool.RecycleForOwner(ownerId);
            }
        }
    }
}
