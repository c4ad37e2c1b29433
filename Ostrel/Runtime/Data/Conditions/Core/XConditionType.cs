/*
 * Maps each condition type to its shared strategy, which is how a composite reaches its behaviour.
 * A new type needs an arm here, since an unmapped value throws.
 */
using Pellgrove.Ostrel.Runtime.Data.Conditions.Strategies;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Data.Conditions.Core
{
    public static class XConditionType
    {
        public static ConditionStrategy Strategy(this ConditionType type) => type switch
        {
            ConditionType.Single => ConditionStrategies.Single,
            ConditionType.And => ConditionStrategies.And,
            ConditionType.Or => ConditionStrategies.Or,
            ConditionType.Count => ConditionStrategies.Count,
            _ => throw new UnrecognizedValueException(type),
        };
    }
}
