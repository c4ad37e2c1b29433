using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Data.Transforms
{
    /// <summary>Reads, writes and animates one local property of a transform; rotations as Euler degrees.</summary>
    public static class XTransformationType
    {
        public static Vector3 GetLocalVector(this TransformationType type, Transform transform) => type switch
        {
            TransformationType.Position => transform.localPosition,
            TransformationType.Rotation => transform.localEulerAngles,
            _ => transform.localScale,
        };

        public static Vector3 GetLocalVector(this TransformationType type, TransformData transformData) => type switch
        {
            TransformationType.Position => transformData.localPosition,
            TransformationType.Rotation => transformData.localEulerAngles,
            _ => transformData.localScale,
        };

        public static void SetLocalVector(this TransformationType type, Transform transform, Vector3 vector)
        {
            switch (type)
            {
                case TransformationType.Position:
                    transform.localPosition = vector;
                    break;
                case TransformationType.Rotation:
                    transform.localRotation = Rotations.Euler(vector);
                    break;
                default:
                    transform.localScale = vector;
                    break;
            }
        }

        public static void SetLocalValue(this TransformationType type, Transform transform, Axis axis, float value) =>
            SetLocalVector(type, transform, axis.SetValue(GetLocalVector(type, transform), value));

        /// <summary>A relative value made absolute: scaled for <see cref="TransformationType.Scale"/>, added otherwise.</summary>
        public static Vector3 ToAbsoluteValue(this TransformationType type, Vector3 originalValue, Vector3 relativeValue) =>
            type == TransformationType.Scale ? originalValue * relativeValue : originalValue + relativeValue;

        /// <summary>
        /// Writes one animated number into the chosen axes of the property: a scale multiplies its
        /// base (the start value when relative, else 1), a position or rotation adds to it (the start
        /// value when relative, else 0). The other axes keep <paramref name="currentValues"/>.
        /// </summary>
        public static void ApplyAnimationValue(
            this TransformationType type,
            Transform transform,
            Axes axes,
            bool relativeValues,
            Vector3 startValuesIfRelative,
            float calculatedValue,
            Vector3 currentValues)
        {
            Vector3 result = currentValues;
            if (axes.IncludesX())
            {
                result.X = Combine(type, relativeValues, startValuesIfRelative.X, calculatedValue);
            }

            if (axes.IncludesY())
            {
                result.Y = Combine(type, relativeValues, startValuesIfRelative.Y, calculatedValue);
            }

            if (axes.IncludesZ())
            {
                result.Z = Combine(type, relativeValues, startValuesIfRelative.Z, calculatedValue);
            }

            SetLocalVector(type, transform, result);
        }

        private static float Combine(TransformationType type, bool relative, float start, float value)
        {
            if (type == TransformationType.Scale)
            {
                return (relative ? start : 1f) * value;
            }

            return (relative ? start : 0f) + value;
        }
    }
}
