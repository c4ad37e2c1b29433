using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Transforms;

namespace Pellgrove.Ostrel.Runtime.Animation.Simple
{
    /// <summary>Turns its targets about the named axes; the other axes are held at their start angles.</summary>
    public class RotationAnimation : TransformAnimation
    {
        protected override Vector3 ReadCurrentValues(Transform target) => target.localEulerAngles;

        protected override Vector3 CalculateVectorForProgress(Transform target, Vector3 start, float progress)
        {
            var offset = relativeValues ? start : Vector3.Zero;
            return AxisValues.Add(start, axes, ValueFor(progress), offset);
        }

        protected override void DoSpecificUpdate(Transform target, Vector3 vector) => target.localRotation = Rotations.Euler(vector);
    }
}
