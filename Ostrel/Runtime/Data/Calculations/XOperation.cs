/*
 * Applies an Operation to two floats in the order given, which matters for subtraction and
 * division; dividing by zero gives infinity or NaN, not an exception.
 */
namespace Pellgrove.Ostrel.Runtime.Data.Calculations
{
    public static class XOperation
    {
        public static float Apply(this Operation operation, float operand1, float operand2) => operation switch
        {
            Operation.Addition => operand1 + operand2,
            Operation.Subtraction => operand1 - operand2,
            Operation.Multiplication => operand1 * operand2,
            _ => operand1 / operand2,
        };
    }
}
