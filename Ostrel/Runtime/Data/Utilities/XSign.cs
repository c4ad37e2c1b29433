namespace Pellgrove.Ostrel.Runtime.Data.Utilities
{
    public static class XSign
    {
        public static float Multiply(this Sign sign, float value) => sign == Sign.Positive ? value : -value;

        /// <summary>−value when <paramref name="negative"/> is true, else the value.</summary>
        public static float Multiply(bool negative, float value) => negative ? -value : value;
    }
}
