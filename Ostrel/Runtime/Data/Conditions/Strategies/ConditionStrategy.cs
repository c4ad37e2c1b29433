/*
 * Defines the three operations a composite delegates to its strategy. The methods are generic
 * rather than the interface, so a single strategy instance works for composites of any leaf and
 * child types.
 */
using System.Collections.Generic;
using Pellgrove.Ostrel.Runtime.Data.Conditions.Core;

namespace Pellgrove.Ostrel.Runtime.Data.Conditions.Strategies
{
    /// <summary>How a composite condition combines its parts.</summary>
    public interface ConditionStrategy
    {
        bool IsMet<TLeaf, TChild>(CompositeCondition<TLeaf, TChild> composite)
            where TLeaf : Condition
            where TChild : Condition;

        string DebugOutput<TLeaf, TChild>(CompositeCondition<TLeaf, TChild> composite)
            where TLeaf : Condition
            where TChild : Condition;

        List<string> Validate<TLeaf, TChild>(CompositeCondition<TLeaf, TChild> composite)
            where TLeaf : Condition
            where TChild : Condition;
    }
}
