namespace Pellgrove.Ostrel.Runtime.Data.Utilities
{
    public static class XSign
    {
        public static float Multiply(this Sign sign, float value) => sign == Sign.Positive ? value : -value;
    }
}
