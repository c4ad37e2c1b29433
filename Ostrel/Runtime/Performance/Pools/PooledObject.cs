using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Transforms;

namespace Pellgrove.Ostrel.Runtime.Performance.Pools
{
    /// <summary>
    /// The part of a poolable object its pool talks to. A copy remembers where it lay under its pool when it was made,
    /// and goes back there, inactive, when it is handed back, whatever its users did with it meanwhile.
    /// </summary>
    public abstract class PooledObject : Component
    {
        public TransformData initialTransform = new();
        public Transform pool = null!;

        /// <summary>Called each time the copy is handed out, once it is active again.</summary>
        public abstract void Reuse(object? customization);

        /// <summary>Called on an object made without a pool, to set it up as <see cref="Reuse"/> would.</summary>
        public virtual void Customize(object? customization)
        {
        }

        /// <summary>Back to the pool: inactive, under the pool's transform, at the placement it was made with.</summary>
        public virtual void Recycle()
        {
            sceneObject.SetActive(false);
            transform.SetParent(pool, false);
            initialTransform.ApplyTo(transform);
        }

        public void SetPool(Transform owner) => pool = owner;

        /// <summary>Remembers the placement the copy has now, the template's own under its pool.</summary>
        internal void RecordInitialTransform() => initialTransform = new TransformData(transform);
    }
}
