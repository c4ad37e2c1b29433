/*
 * Gives a sign that XSign.Multiply applies: Positive keeps the value, anything else negates it.
 */
namespace Pellgrove.Ostrel.Runtime.Data.Utilities
{
    public enum Sign
    {
        Positive = 0,
        Negative = 1,
    }
}
