/*
 * Derives a position from the recorded start and the animation's progress, converts it to world
 * coordinates where needed and moves the body there. SetStartValues must run before any update,
 * and space must not change in between, because startPosition is stored in the space chosen at
 * that time.
 */
using System.Numerics;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Data.Transforms;

namespace Pellgrove.Ostrel.Runtime.Animation.Physics
{
    /// <summary>Moves a 2D body on the named axes, always relative to where it started, in its parent's space or the world's.</summary>
    public class TranslationPhysics : LoopablePhysics
    {
        public Axes axes;

        private Vector3 startPosition;

        protected override void SetStartValues()
        {
            base.SetStartValues();
            startPosition = ReadCurrentPosition();
        }

        public Vector3 ReadCurrentPosition() => space == CoordinateSpace.World ? Body.transform.position : Body.transform.localPosition;

        /// <summary>
        /// The offset applies to the start position, so repeated updates do not pile up: a start x
        /// of 2 with values from 0 to 4 gives 4 at progress 0.5.
        /// </summary>
        public Vector3 CalculatePositionForProgress(float progress) =>
            AxisValues.Add(ReadCurrentPosition(), axes, ValueFor(progress), startPosition);

        protected override void DoSpecificUpdate(float progress, bool editMode)
        {
            var position = CalculatePositionForProgress(progress);
            var body = Body.transform;
            if (space == CoordinateSpace.Local && body.parent is not null)
            {
                // Both ways of moving below take world coordinates, so a local position must pass
                // through the parent first.
                position = body.parent.TransformPoint(position);
            }

            if (editMode)
            {
                body.position = position;
            }
            else
            {
                Body.MovePosition(new Vector2(position.X, position.Y));
            }
        }
    }
}
