/*
 * Evaluates, describes and validates a condition tree by handing each request to the strategy
 * chosen by its type. The strategy receives this object back and reads the fields it needs, either
 * the leaf or the child array. Strategies for several children call the two public helpers here
 * for the shared text and validation work, and recursion through the children covers nested
 * composites.
 */
using System;
using System.Collections.Generic;
using System.Text;

namespace Pellgrove.Ostrel.Runtime.Data.Conditions.Core
{
    /// <summary>
    /// One leaf condition, or several child conditions combined by <see cref="type"/>. Nesting
    /// composites as children builds deeper trees.
    /// </summary>
    [Serializable]
    public class CompositeCondition<TLeafConditionType, TChildConditionType> : Condition
        where TLeafConditionType : Condition
        where TChildConditionType : Condition
    {
        public const string NoConditionsMessage = "No conditions provided";
        public const string OneConditionMessage = "Only 1 condition provided, expected 2 or more";

        public ConditionType type;

        /// <summary>The exact number of children that must be met; read by <see cref="ConditionType.Count"/> only.</summary>
        public int count;

        /// <summary>The leaf; read by <see cref="ConditionType.Single"/> only.</summary>
        public TLeafConditionType condition = null!;

        public TChildConditionType[] conditions = Array.Empty<TChildConditionType>();

        public override bool IsMet() => type.Strategy().IsMet(this);

        public override string DebugOutput() => type.Strategy().DebugOutput(this);

        public override List<string> Validate() => type.Strategy().Validate(this);

        /// <summary>
        /// Joins the children's own texts, so children a and b with separator " AND " give "(a AND
        /// b)", and a prefix of "2 of " goes before the bracket. Fewer than two children give the
        /// invalid marker, without the prefix.
        /// </summary>
        public string DebugOutputForCompositeCondition(string separator, string prefix = "")
        {
            var children = conditions ?? Array.Empty<TChildConditionType>();
            if (children.Length < 2)
            {
                return Invalid;
            }

            var text = new StringBuilder(prefix);
            text.Append('(').Append(children[0].DebugOutput());
            for (int i = 1; i < children.Length; i++)
            {
                text.Append(separator).Append(children[i].DebugOutput());
            }

            return text.Append(')').ToString();
        }

        /// <summary>
        /// Reports a wrong number of children first, then appends each child's own problems, so one
        /// call on the root gathers messages from the whole tree. A null array counts as empty.
        /// </summary>
        public List<string> ValidateCompositeCondition()
        {
            var messages = new List<string>();
            var children = conditions ?? Array.Empty<TChildConditionType>();
            if (children.Length == 0)
            {
                messages.Add(NoConditionsMessage);
            }
            else if (children.Length == 1)
            {
                messages.Add(OneConditionMessage);
            }

            foreach (var child in children)
            {
                messages.AddRange(child.Validate());
            }

            return messages;
        }
    }
}
