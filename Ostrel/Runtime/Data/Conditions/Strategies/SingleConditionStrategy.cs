/*
 * Passes every request straight to the composite's leaf condition, whose answer is returned
 * unchanged. The child array and the count play no part, so they are not validated either. The
 * leaf must be assigned before any of the three calls.
 */
using System.Collections.Generic;
using Pellgrove.Ostrel.Runtime.Data.Conditions.Core;

namespace Pellgrove.Ostrel.Runtime.Data.Conditions.Strategies
{
    public sealed class SingleConditionStrategy : ConditionStrategy
    {
        public bool IsMet<TLeaf, TChild>(CompositeCondition<TLeaf, TChild> composite)
            where TLeaf : Condition
            where TChild : Condition => composite.condition.IsMet();

        public string DebugOutput<TLeaf, TChild>(CompositeCondition<TLeaf, TChild> composite)
            where TLeaf : Condition
            where TChild : Condition => composite.condition.DebugOutput();

        public List<string> Validate<TLeaf, TChild>(CompositeCondition<TLeaf, TChild> composite)
            where TLeaf : Condition
            where TChild : Condition => composite.condition.Validate();
    }
}
