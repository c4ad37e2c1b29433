/*
 * Bundles a pair of input bounds with a predicate over inputs as one immutable value. It checks
 * neither the order of the bounds nor the predicate.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Data.Expressions
{
    /// <summary>The inputs a formula is meant for, and which of them to highlight.</summary>
    public readonly struct ExpressionRange
    {
        public static readonly Func<int, bool> HighlightNone = _ => false;

        public readonly int minInput;
        public readonly int maxInput;
        /// <summary>
        /// A default(ExpressionRange) runs no constructor and leaves this null, while the two-bound
        /// constructor fills in HighlightNone.
        /// </summary>
        public readonly Func<int, bool> highlightFn;

        public ExpressionRange(int minInput, int maxInput)
            : this(minInput, maxInput, HighlightNone)
        {
        }

        public ExpressionRange(int minInput, int maxInput, Func<int, bool> highlightFn)
        {
            this.minInput = minInput;
            this.maxInput = maxInput;
            this.highlightFn = highlightFn;
        }
    }
}
