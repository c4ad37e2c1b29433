namespace Pellgrove.Ostrel.Runtime.Data.Calculations
{
    /// <summary>How a modification combines with an original value.</summary>
    public enum ValueType
    {
        Delta = 0,
        Absolute = 1,
        Scaled = 2,
    }
}
