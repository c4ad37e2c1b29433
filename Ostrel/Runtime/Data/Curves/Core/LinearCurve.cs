/*
 * Returns progress as it is, giving constant speed.
 */
namespace Pellgrove.Ostrel.Runtime.Data.Curves.Core
{
    public class LinearCurve : Curve
    {
        public override float GetValue(float progress) => progress;
    }
}
