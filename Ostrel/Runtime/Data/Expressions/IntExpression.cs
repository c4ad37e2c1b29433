using System;
using System.Globalization;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Data.Expressions
{
    /// <summary>An authored formula evaluated to an int rounded to a multiple; compiled once, on first use.</summary>
    [Serializable]
    public class IntExpression
    {
        public string expression = null!;
        public int roundingMultiple = 1;

        [NonSerialized]
        private Expression? compiledExpression;

        public int EvaluateRounded(double singleVariable) => Round(Compiled().Evaluate(singleVariable), roundingMultiple);

        public int EvaluateRounded(double[] variables) => Round(Compiled().Evaluate(variables), roundingMultiple);

        /// <summary>
        /// The nearest multiple of <paramref name="roundingMultiple"/> (at least 1), the quotient
        /// rounded with halves away from zero. A value that is not finite or does not fit an int is
        /// refused rather than turned into a wrong number.
        /// </summary>
        public static int Round(double value, int roundingMultiple)
        {
            int multiple = Math.Max(roundingMultiple, 1);
            double quotient = Math.Round(value / multiple, MidpointRounding.AwayFromZero);
            if (!double.IsFinite(quotient) || quotient < int.MinValue || quotient > int.MaxValue)
            {
                throw new OverflowException(string.Format(
                    CultureInfo.InvariantCulture, "Expression value {0} does not fit a whole number", value));
            }

            return checked((int)quotient * multiple);
        }

        private Expression Compiled()
        {
            if (compiledExpression is null)
            {
                if (expression is null)
                {
                    throw new BadConfigException("IntExpression has no formula");
                }

                compiledExpression = new Expression(expression);
            }

            return compiledExpression;
        }
    }
}
