/*
 * Lets a type hand out an ExpressionRange through one parameterless call.
 */
namespace Pellgrove.Ostrel.Runtime.Data.Expressions
{
    public interface ExpressionRangeProvider
    {
        ExpressionRange GetExpressionRange();
    }
}
