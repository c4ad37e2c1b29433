/*
 * Computes an absolute angle from the start rotation and the animation's progress, then applies it
 * to the body. SetStartValues must run first, since it finds the body and records the angle that
 * DoSpecificUpdate builds on. In local space a helper transform under the same parent converts the
 * angle into a world rotation.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Ostrel.Runtime.Animation.Physics
{
    /// <summary>Turns a 2D body about z from its start angle, in its parent's space or the world's.</summary>
    public class RotationPhysics : LoopablePhysics
    {
        private float startRotation;
        private Transform? rotationHelper;

        protected override void SetStartValues()
        {
            // The base call makes sure the body is set, which the next line needs.
            base.SetStartValues();
            startRotation = Body.transform.localEulerAngles.Z;
        }

        protected override void DoSpecificUpdate(float progress, bool editMode)
        {
            // Built from the start angle, not the current one, so steps do not add up: a start of
            // 30 with values from 0 to 90 gives 75 at progress 0.5.
            float z = startRotation + ValueFor(progress);
            var body = Body.transform;
            // A body without a parent has the same local and world space, so it takes the direct
            // path below.
            if (space == CoordinateSpace.Local && body.parent is not null)
            {
                // A stand-in beside the body turns in the parent's space, and the body takes its world rotation.
                var helper = EnsureRotationHelper(body);
                helper.localPosition = body.localPosition;
                helper.localScale = body.localScale;
                helper.localEulerAngles = new System.Numerics.Vector3(0f, 0f, z);
                // Edit mode writes the transform directly, while otherwise the physics body makes
                // the move.
                if (editMode)
                {
                    body.rotation = helper.rotation;
                }
                else
                {
                    Body.MoveRotation(helper.rotation);
                }

                return;
            }

            if (editMode)
            {
                var euler = body.eulerAngles;
                // Keeps the x and y angles and replaces only z.
                body.eulerAngles = euler with { Z = z };
            }
            else
            {
                Body.MoveRotation(z);
            }
        }

        private Transform EnsureRotationHelper(Transform body)
        {
            // The helper is reused between updates and created again only if it has been
            // destroyed.
            if (rotationHelper is null || !Alive(rotationHelper))
            {
                rotationHelper = new SceneObject(body.name + "-rotation-helper").transform;
                rotationHelper.SetParent(body.parent, false);
            }

            return rotationHelper;
        }
    }
}
