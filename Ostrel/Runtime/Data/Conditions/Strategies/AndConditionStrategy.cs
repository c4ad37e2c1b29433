/*
 * Combines children so that all of them must be met, while the text and validation come from the
 * composite's shared helpers.
 */
using System.Collections.Generic;
using Pellgrove.Ostrel.Runtime.Data.Conditions.Core;

namespace Pellgrove.Ostrel.Runtime.Data.Conditions.Strategies
{
    public sealed class AndConditionStrategy : ConditionStrategy
    {
        public bool IsMet<TLeaf, TChild>(CompositeCondition<TLeaf, TChild> composite)
            where TLeaf : Condition
            where TChild : Condition
        {
            // Stops at the first unmet child, so later children are not asked and their order
            // decides which run. An empty array counts as met; Validate reports that case.
            foreach (var child in composite.conditions)
            {
                if (!child.IsMet())
                {
                    return false;
                }
            }

            return true;
        }

        public string DebugOutput<TLeaf, TChild>(CompositeCondition<TLeaf, TChild> composite)
            where TLeaf : Condition
            where TChild : Condition => composite.DebugOutputForCompositeCondition(" AND ");

        public List<string> Validate<TLeaf, TChild>(CompositeCondition<TLeaf, TChild> composite)
            where TLeaf : Condition
            where TChild : Condition => composite.ValidateCompositeCondition();
    }
}
