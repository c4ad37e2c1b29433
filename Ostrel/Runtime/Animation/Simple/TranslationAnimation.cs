/*
 * Supplies the position steps for TransformAnimation, choosing between anchored and local position
 * by the target's type, alike when reading and writing.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Transforms;

namespace Pellgrove.Ostrel.Runtime.Animation.Simple
{
    /// <summary>Moves its targets; a canvas element by its anchored position. Other axes stay free for whoever else moves them.</summary>
    public class TranslationAnimation : TransformAnimation
    {
        protected override Vector3 ReadCurrentValues(Transform target) =>
            target is RectTransform rect ? new Vector3(rect.anchoredPosition, 0f) : target.localPosition;

        protected override Vector3 CalculateVectorForProgress(Transform target, Vector3 start, float progress)
        {
            var offset = relativeValues ? start : Vector3.Zero;
            // Starts from the position as it is now, not the recorded start, so movement by others
            // on unnamed axes survives. A relative value of -20 on a start of 100 gives 80.
            return AxisValues.Add(ReadCurrentValues(target), axes, ValueFor(progress), offset);
        }

        protected override void DoSpecificUpdate(Transform target, Vector3 vector)
        {
            if (target is RectTransform rect)
            {
                // Z is dropped, so naming that axis moves no canvas element.
                rect.anchoredPosition = new Vector2(vector.X, vector.Y);
            }
            else
            {
                target.localPosition = vector;
            }
        }
    }
}
