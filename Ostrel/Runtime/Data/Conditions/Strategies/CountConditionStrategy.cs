/*
 * Implements the condition type that compares the number of met children with the composite's
 * count. Validation adds a range check on that count to the shared child checks.
 */
using System.Collections.Generic;
using System.Globalization;
using Pellgrove.Ostrel.Runtime.Data.Conditions.Core;

namespace Pellgrove.Ostrel.Runtime.Data.Conditions.Strategies
{
    /// <summary>Met when exactly <c>count</c> children are met; every child is asked.</summary>
    public sealed class CountConditionStrategy : ConditionStrategy
    {
        public const string CountMessageFormat =
            "Count in count condition must be >= 0 and <= {0} (the number of conditions), found {1}";

        public bool IsMet<TLeaf, TChild>(CompositeCondition<TLeaf, TChild> composite)
            where TLeaf : Condition
            where TChild : Condition
        {
            int met = 0;
            foreach (var child in composite.conditions)
            {
                if (child.IsMet())
                {
                    met++;
                }
            }

            // The match is exact, not a minimum: with a count of 2, three met children fail. A
            // count of 0 is met when no child is.
            return met == composite.count;
        }

        /// <summary>
        /// For a count of 2 and children a, b, c this gives "2 of (a, b, c)".
        /// </summary>
        public string DebugOutput<TLeaf, TChild>(CompositeCondition<TLeaf, TChild> composite)
            where TLeaf : Condition
            where TChild : Condition =>
            composite.DebugOutputForCompositeCondition(", ", string.Format(CultureInfo.InvariantCulture, "{0} of ", composite.count));

        public List<string> Validate<TLeaf, TChild>(CompositeCondition<TLeaf, TChild> composite)
            where TLeaf : Condition
            where TChild : Condition
        {
            var messages = new List<string>();
            // A null array counts as no children, so any count other than 0 is then out of range.
            int children = composite.conditions?.Length ?? 0;
            if (composite.count < 0 || composite.count > children)
            {
                messages.Add(string.Format(CultureInfo.InvariantCulture, CountMessageFormat, children, composite.count));
            }

            // Runs whether or not the count was valid, so an author sees count and child problems
            // together.
            messages.AddRange(composite.ValidateCompositeCondition());
            return messages;
        }
    }
}
