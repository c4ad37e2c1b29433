/*
 * Turns a timer's progress into one property of a target transform. The owner calls Update with a
 * frame delta, which advances the timer; SetProgress then blends the definition's two end values
 * and passes the result to the Apply method for its type. The definition is only read here, while
 * the timer and the done flag hold the running state. Once an update has ended the timer, later
 * ones leave the target alone until Restart.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Timers;

namespace Pellgrove.Ostrel.Runtime.Animation.Transformations
{
    /// <summary>One live move, turn or scale of a transform, driven by its owner with a frame delta.</summary>
    public class Transformation
    {
        public readonly Transform target;
        public readonly TransformationDefinition definition;
        /// <summary>
        /// Base for relative values; when it is null, a relative definition is applied as if it
        /// were not relative.
        /// </summary>
        public readonly TransformData? originalTransform;
        private readonly ProgressTimer timer;
        /// <summary>
        /// Set only after the value has been written, so the update that ends the timer still puts
        /// the final value on the target. IsDone asks the timer instead.
        /// </summary>
        private bool done;

        public Transformation(Transform target, TransformationDefinition definition, ProgressTimer timer, TransformData? originalTransform)
        {
            this.target = target;
            this.definition = definition;
            this.timer = timer;
            this.originalTransform = originalTransform;
        }

        public ProgressTimer Timer => timer;

        /// <summary>Shows the timer's starting value (the end value for a reversed instantiation).</summary>
        public void SetStartValues() => Update(0f);

        public void Update(float time)
        {
            if (done)
            {
                return;
            }

            SetProgress(timer.UpdateAndGetProgress(time));
            done = timer.Done;
        }

        public bool IsDone() => timer.Done;

        public void Restart()
        {
            timer.Restart();
            // Cleared together with the timer, since Update would otherwise return before moving
            // the restarted timer.
            done = false;
        }

        /// <summary>Continues backwards from the point reached, back at the start after the time it had run.</summary>
        public Transformation ReversedInPlace() => new(target, definition, timer.ReversedInPlace(), originalTransform);

        /// <summary>Applies the value for <paramref name="progress"/> at once, whatever the timer says.</summary>
        public void SetProgress(float progress)
        {
            var def = definition;
            // From 2 to 6, a progress of 0.25 gives 3. Progress is not clamped here, so 1.25 gives
            // 7, past the end value.
            float value = def.zeroValue + (def.oneValue - def.zeroValue) * progress;
            bool relative = def.relativeValues && originalTransform is not null;
            switch (def.type)
            {
                case TransformationType.Position:
                    ApplyPosition(value, relative);
                    break;
                case TransformationType.Rotation:
                    ApplyRotation(value, relative);
                    break;
                case TransformationType.Scale:
                    ApplyScale(value, relative);
                    break;
                default:
                    throw new UnrecognizedValueException(def.type);
            }
        }

        private void ApplyPosition(float value, bool relative)
        {
            var axes = definition.axes;
            var original = relative ? originalTransform!.InspectorPosition() : Vector3.Zero;
            if (target is RectTransform rect)
            {
                // A canvas element is placed by its anchored position, which has no depth.
                var placed = AxisValues.Add(new Vector3(rect.anchoredPosition, 0f), axes, value, original);
                rect.anchoredPosition = new Vector2(placed.X, placed.Y);
            }
            else
            {
                target.localPosition = AxisValues.Add(target.localPosition, axes, value, original);
            }
        }

        private void ApplyRotation(float value, bool relative)
        {
            var original = relative ? originalTransform!.localEulerAngles : Vector3.Zero;
            var current = target.localEulerAngles;
            target.localRotation = Rotations.Euler(AxisValues.Add(current, definition.axes, value, original));
        }

        private void ApplyScale(float value, bool relative)
        {
            // The base is one here, not zero as for position and rotation, because scale is
            // multiplied and one leaves a product unchanged.
            var original = relative ? originalTransform!.localScale : Vector3.One;
            target.localScale = AxisValues.Multiply(target.localScale, definition.axes, value, original);
        }
    }
}
