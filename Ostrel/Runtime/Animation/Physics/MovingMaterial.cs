/*
 * Does all its work in a single Update: it looks up the hierarchy for a LoopablePhysics, hands the
 * material to the colliders through Apply, and destroys this component. Without such an animation
 * the colliders keep the material they have.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Ostrel.Runtime.Animation.Physics
{
    /// <summary>
    /// Gives the colliders of an object moved by a physics animation a dedicated material once, on its first
    /// frame, then removes itself.
    /// </summary>
    public class MovingMaterial : Component
    {
        public PhysicsMaterial2D movingMaterial = null!;
        public bool propagateMaterial;

        protected override void Update()
        {
            // The finally block removes the component on every way out, including the early
            // returns and the exception for a missing collider, so a failed setup is reported once
            // and not on each frame.
            try
            {
                if (GetComponentInParent<LoopablePhysics>(includeInactive: true) is null)
                {
                    return;
                }

                if (propagateMaterial)
                {
                    // This path does not demand a collider, as Apply simply does nothing on
                    // objects that have none.
                    sceneObject.ApplyToDescendantsDepthFirst(Apply);
                    return;
                }

                if (GetComponent<Collider2D>() is null)
                {
                    throw new BadConfigException("MovingMaterial without propagation requires a Collider2D on the same object");
                }

                Apply(sceneObject);
            }
            finally
            {
                Destroy(this);
            }
        }

        private void Apply(SceneObject target)
        {
            foreach (var collider in target.GetComponents<Collider2D>())
            {
                collider.sharedMaterial = movingMaterial;
            }
        }
    }
}
