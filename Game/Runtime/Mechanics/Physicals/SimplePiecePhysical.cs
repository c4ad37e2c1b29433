/*
 * Splits a piece's visual into a root, which holds its place on the board, and a centre, which
 * LegUtils scales and tilts. Because the two are separate, a squash or tilt never disturbs the
 * root's travel. ResetTransform is the way back to rest for both, and everything that touches the
 * centre goes through the Center property, which fails with the object's path when the field is
 * unset.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Runtime.Mechanics.Physicals
{
    /// <summary>The visual of an egg or a mushroom: the root travels, the centre squashes and tilts.</summary>
    public abstract class SimplePiecePhysical : Component, PiecePhysical
    {
        public Transform center = null!;

        public Transform Center => center ?? throw new BadConfigException("The centre is not set on " + transform.Hierarchy());

        /// <summary>
        /// The position is in the parent's local space. The centre is reset too, since an animation
        /// cut short can leave it squashed or tilted.
        /// </summary>
        public void ResetTransform(Vector3 previousPosition)
        {
            transform.localPosition = previousPosition;
            transform.localScale = Vector3.One;
            transform.localRotation = Quaternion.Identity;
            Center.localScale = Vector3.One;
            Center.localRotation = Quaternion.Identity;
        }

        public void LerpScale(float progress, ValuedAnimationCurve curve) => LegUtils.LerpScale(Center, progress, curve);

        /// <summary>The tilt of a piece without facing, measured from North.</summary>
        public void LerpRotationDirectional(float progress, Direction movementDirection, ValuedAnimationCurve curve) =>
            LegUtils.LerpRotationDirectional(Center, progress, movementDirection, Direction.North, curve);
    }
}
