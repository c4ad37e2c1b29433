/*
 * Turns an original value and a modification into a result: for 10 and 2, Delta gives 12, Absolute
 * 2 and Scaled 20, while an undefined value throws.
 */
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Data.Calculations
{
    public static class XValueType
    {
        public static float GetOutput(this ValueType valueType, float originalValue, float modificationValue) => valueType switch
        {
            ValueType.Delta => originalValue + modificationValue,
            ValueType.Absolute => modificationValue,
            ValueType.Scaled => originalValue * modificationValue,
            _ => throw new UnrecognizedValueException(valueType),
        };
    }
}
