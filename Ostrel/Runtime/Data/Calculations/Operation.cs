/*
 * Names the arithmetic operation that XOperation.Apply performs on two operands.
 */
namespace Pellgrove.Ostrel.Runtime.Data.Calculations
{
    public enum Operation
    {
        Addition = 0,
        Subtraction = 1,
        Multiplication = 2,
        Division = 3,
    }
}
