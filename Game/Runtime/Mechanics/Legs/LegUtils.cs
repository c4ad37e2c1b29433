using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Graphics;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using TurnAngles = Pellgrove.Ostrel.Runtime.Data.Calculations.Turns;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    /// <summary>
    /// The interpolations legs pose their pieces with. Positions are read and written in the piece's local frame, whose
    /// origin is the level root: cells and heights are local values, so a level placed anywhere poses the same.
    /// </summary>
    public static class LegUtils
    {
        /// <summary>The piece's x and z between the two cells; the curve is not clamped, so it may overshoot.</summary>
        public static Vector3 ApplyXZTranslation(Cell fromCell, Cell toCell, AnimationCurve? xzCurve, Vector3 position, float progress)
        {
            if (xzCurve is null || xzCurve.length == 0)
            {
                return position;
            }

            float a = xzCurve.Evaluate(progress);
            return new Vector3(fromCell.x + (toCell.x - fromCell.x) * a, position.Y, fromCell.z + (toCell.z - fromCell.z) * a);
        }

        /// <summary>A walk: y follows the from-cell's top plus the curve, or stays where it is without one.</summary>
        public static void LerpPositionFlat(Transform transform, Cell fromCell, Direction direction, float progress, AnimationCurve xzCurve, ValuedAnimationCurve yCurve)
        {
            var position = ApplyXZTranslation(fromCell, Towards(fromCell, direction), xzCurve, transform.localPosition, progress);
            if (yCurve.IsNotEmpty())
            {
                position.Y = fromCell.GetPlatformHeightValue() + yCurve.Evaluate(progress);
            }

            transform.localPosition = position;
        }

        public static void LerpPositionMove(
            Transform transform,
            Cell fromCell,
            Direction direction,
            float progress,
            AnimationCurve xzCurve,
            MoveAltitudeCurve yCurve,
            AltitudeLevel fromLevel,
            AltitudeLevel toLevel,
            AltitudesCfg altitudes)
        {
            var position = ApplyXZTranslation(fromCell, Towards(fromCell, direction), xzCurve, transform.localPosition, progress);
            if (yCurve.IsNotEmpty())
            {
                position.Y = yCurve.Evaluate(fromLevel, toLevel, progress, altitudes);
            }

            transform.localPosition = position;
        }

        public static void LerpPositionSine(Transform transform, Cell fromCell, Direction direction, float progress, AnimationCurve xzCurve, SineAltitudeCurve yCurve, AltitudesCfg altitudes)
        {
            var position = ApplyXZTranslation(fromCell, Towards(fromCell, direction), xzCurve, transform.localPosition, progress);
            position.Y = yCurve.Evaluate(progress, altitudes);
            transform.localPosition = position;
        }

        public static void LerpScale(Transform transform, float progress, ValuedAnimationCurve curve)
        {
            if (curve.IsNotEmpty())
            {
                float v = curve.Evaluate(progress);
                transform.localScale = new Vector3(v, v, v);
            }
        }

        public static void LerpScaleXz(Transform transform, float progress, ValuedAnimationCurve curve)
        {
            if (curve.IsNotEmpty())
            {
                float v = curve.Evaluate(progress);
                var scale = transform.localScale;
                transform.localScale = new Vector3(v, scale.Y, v);
            }
        }

        public static void LerpScaleY(Transform transform, float progress, ValuedAnimationCurve curve)
        {
            if (curve.IsNotEmpty())
            {
                var scale = transform.localScale;
                transform.localScale = new Vector3(scale.X, curve.Evaluate(progress), scale.Z);
            }
        }

        /// <summary>A turn on the spot: the yaw between two angles, the curve's value clamped to 0..1.</summary>
        public static void LerpRotationY(Transform transform, float progress, float fromY, float toY, AnimationCurve curve)
        {
            float a = System.Math.Clamp(curve.Evaluate(progress), 0f, 1f);
            transform.localRotation = Rotations.Euler(0f, fromY + (toY - fromY) * a, 0f);
        }

        /// <summary>
        /// A tilt into the movement, on the axis the movement crosses as seen from <paramref name="reference"/> (North for
        /// a piece without facing, the actor's facing for an actor).
        /// </summary>
        public static void LerpRotationDirectional(Transform transform, float progress, Direction movementDirection, Direction reference, ValuedAnimationCurve curve)
        {
            if (curve.IsNotEmpty())
            {
                transform.localRotation = DirectionalTilt(curve.Evaluate(progress), movementDirection, reference);
            }
        }

        /// <summary>The tilt of value <paramref name="v"/> degrees for a movement seen from a reference direction.</summary>
        public static Quaternion DirectionalTilt(float v, Direction movementDirection, Direction reference) =>
            reference.GetClockwiseTurnsFrom(movementDirection) switch
            {
                0 => Rotations.Euler(v, 0f, 0f),
                1 => Rotations.Euler(0f, 0f, v),
                2 => Rotations.Euler(-v, 0f, 0f),
                _ => Rotations.Euler(0f, 0f, -v),
            };

        /// <summary>Bugs carried from place to place in world space, raised by the jump curve on the way.</summary>
        public static void LerpRelocationPositions(IReadOnlyList<BugRelocation> relocations, float progress, AnimationCurve translationXz, ValuedAnimationCurve? jump)
        {
            float c = System.Math.Clamp(translationXz.Evaluate(progress), 0f, 1f);
            float lift = jump is not null && jump.IsNotEmpty() ? jump.Evaluate(progress) : 0f;
            foreach (var relocation in relocations)
            {
                var position = relocation.fromWorld + (relocation.toWorld - relocation.fromWorld) * c;
                position.Y += lift;
                relocation.bug.position = position;
            }
        }

        /// <summary>Every bug centre turns in world space from one facing to the other, a half turn going right.</summary>
        public static void LerpRelocationRotations(IReadOnlyList<Transform> bugCenters, float progress, Direction fromDirection, Direction toDirection, AnimationCurve curve)
        {
            int from = fromDirection.yRotation;
            int delta = TurnAngles.GetTurnDeltaPreferringRight(from, toDirection.yRotation);
            float b = System.Math.Clamp(curve.Evaluate(progress), 0f, 1f);
            var rotation = Rotations.Euler(0f, from + delta * b, 0f);
            foreach (var center in bugCenters)
            {
                center.rotation = rotation;
            }
        }

        // A leg that starts at the board's rim has no cell beyond it; it then stays on its own cell.
        private static Cell Towards(Cell fromCell, Direction direction) => fromCell.GetNeighborOrNull(direction) ?? fromCell;
    }
}
