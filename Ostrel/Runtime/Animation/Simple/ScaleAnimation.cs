/*
 * Supplies the scale steps that TransformAnimation runs for each target: read the local scale,
 * work out the new one, write it back.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Transforms;

namespace Pellgrove.Ostrel.Runtime.Animation.Simple
{
    /// <summary>Scales its targets on the named axes; relative values multiply the start scale.</summary>
    public class ScaleAnimation : TransformAnimation
    {
        protected override Vector3 ReadCurrentValues(Transform target) => target.localScale;

        protected override Vector3 CalculateVectorForProgress(Transform target, Vector3 start, float progress)
        {
            // One is the neutral factor, leaving the value absolute. With a start of 2 and a value
            // of 1.5, relative gives 3 and absolute 1.5.
            var offset = relativeValues ? start : Vector3.One;
            return AxisValues.Multiply(target.localScale, axes, ValueFor(progress), offset);
        }

        protected override void DoSpecificUpdate(Transform target, Vector3 vector) => target.localScale = vector;
    }
}
