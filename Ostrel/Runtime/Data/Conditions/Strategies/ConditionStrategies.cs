/*
 * Holds the strategies that XConditionType hands out; one instance can serve many composites
 * because the composite is passed in with each call.
 */
namespace Pellgrove.Ostrel.Runtime.Data.Conditions.Strategies
{
    /// <summary>The one shared instance of each strategy.</summary>
    public static class ConditionStrategies
    {
        public static readonly ConditionStrategy Single = new SingleConditionStrategy();
        public static readonly ConditionStrategy And = new AndConditionStrategy();
        public static readonly ConditionStrategy Or = new OrConditionStrategy();
        public static readonly ConditionStrategy Count = new CountConditionStrategy();
    }
}
