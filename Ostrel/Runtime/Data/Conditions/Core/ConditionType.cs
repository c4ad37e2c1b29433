/*
 * Selects which strategy evaluates a composite condition and which of its fields count.
 */
namespace Pellgrove.Ostrel.Runtime.Data.Conditions.Core
{
    public enum ConditionType
    {
        Single = 0,
        And = 1,
        Or = 2,
        Count = 3,
    }
}
