namespace Pellgrove.Ostrel.Runtime.Data.Curves.Core
{
    public class ReversedCurve : Curve
    {
        private readonly Curve curve;

        public ReversedCurve(Curve curve)
        {
            this.curve = curve;
        }

        public override float GetValue(float progress) => curve.GetValue(1f - progress);

        /// <summary>Reversing twice gives back the very curve that was reversed.</summary>
        public override Curve Reverse() => curve;
    }
}
