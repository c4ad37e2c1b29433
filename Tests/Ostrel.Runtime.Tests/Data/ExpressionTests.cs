/*
 * Specifies the formula language of Expression and the integer rounding built on it. A formula is
 * text with numbers, brackets, operators and single-letter variables, where a is the first value
 * passed to Evaluate, b the second, and so on. Construction accepts malformed text; problems
 * appear as exceptions from Evaluate or as false from IsValid. IntExpression evaluates such a
 * formula and rounds the result to a multiple, and ExpressionRange holds bounds with a highlight
 * predicate.
 */
using System;
using Pellgrove.Ostrel.Runtime.Data.Expressions;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Data
{
    public class ExpressionTests
    {
        [Theory]
        [InlineData("2+3*4", new double[0], 14)]
        [InlineData("2*3+4", new double[0], 10)]
        [InlineData("2-3-4", new double[0], -5)]
        [InlineData("2^3^2", new double[0], 64)]
        [InlineData("-2^2", new double[0], -4)]
        [InlineData("-2*3", new double[0], -6)]
        [InlineData("-(a+1)", new double[] { 2 }, -3)]
        [InlineData("2a", new double[] { 3 }, 6)]
        [InlineData("ab", new double[] { 2, 5 }, 10)]
        [InlineData("10%4", new double[0], 2)]
        [InlineData("-7%3", new double[0], -1)]
        [InlineData("7/2", new double[0], 3.5)]
        [InlineData("1 2", new double[0], 12)]
        [InlineData(" (1.5 + .5)\t* 2\n", new double[0], 4)]
        [InlineData("2^(-1)", new double[0], 0.5)]
        [InlineData("c", new double[] { 1, 2 }, 0)]
        [InlineData("N3+1", new double[0], -2)]
        public void EvaluatesWithPrecedenceAndVariables(string formula, double[] variables, double expected)
        {
            // Powers group from the left, so 2^3^2 is 8^2 = 64, and a leading minus binds more
            // loosely, so -2^2 is -4. Whitespace is removed before numbers are read, which makes
            // "1 2" twelve. A letter directly after a number or letter multiplies. A variable with
            // no value supplied counts as 0, as c does here, and N acts as a negation operator.
            Assert.Equal(expected, new Expression(formula).Evaluate(variables), 10);
        }

        [Fact]
        public void TheOneVariableFormIsLetterA()
        {
            var expression = new Expression("b+a*2");
            // Only a receives the single value: b counts as 0, so the result is 0 + 4 * 2 = 8.
            Assert.Equal(8, expression.Evaluate(4));
            Assert.Equal(2, expression.Evaluate(1));
        }

        /// <summary>
        /// Implied multiplication works only in front of a letter. In "a2" or "2(3)" no operator
        /// joins the two values, so both are left over at the end.
        /// </summary>
        [Theory]
        [InlineData("a2", 2)]
        [InlineData("2(3)", 2)]
        [InlineData("(1)(2)", 2)]
        [InlineData("1+2)", 2)]
        public void JuxtapositionsEndWithTooManyTokens(string formula, int tokens)
        {
            var error = Assert.Throws<BadConfigException>(() => new Expression(formula).Evaluate(1));
            Assert.Equal($"Expression is invalid; ended up with {tokens} tokens (expected 1)", error.Message);
        }

        [Fact]
        public void UnsupportedOperatorSequencesNameBothOperators()
        {
            var error = Assert.Throws<BadConfigException>(() => new Expression("2+N3").Evaluate(0));
            // N is the internal sign for a leading minus, and it is not accepted straight after
            // another operator.
            Assert.Equal("Encountered an unsupported sequence of operators: + followed by N", error.Message);
        }

        [Fact]
        public void AnEmptyFormulaFailsOnTheEmptyStack()
        {
            // Once the blanks are gone nothing has been pushed, so the failure comes from the
            // stack and is not a BadConfigException.
            var error = Assert.Throws<InvalidOperationException>(() => new Expression("  ").Evaluate(0));
            Assert.Equal("Cannot pop when stack is empty", error.Message);
        }

        [Theory]
        [InlineData("3-")]
        [InlineData("2^-1")]
        [InlineData("2*-3")]
        [InlineData("(1+2")]
        [InlineData("1.2.3")]
        [InlineData(".")]
        [InlineData("2#3")]
        [InlineData("X+1")]
        [InlineData("")]
        [InlineData("1/0")]
        [InlineData("0/0")]
        [InlineData("5%0")]
        [InlineData("10^400")]
        [InlineData("1/a")]
        public void MalformedOrNonFiniteFormulasAreInvalid(string formula)
        {
            var expression = new Expression(formula);
            // IsValid turns failures into false. It takes no variables, and "1/a" is refused even
            // though division by a variable can work for non-zero values, so false does not prove
            // that no input would succeed.
            Assert.False(expression.IsValid());
            Assert.ThrowsAny<Exception>(() => expression.Evaluate(0));
        }

        [Theory]
        [InlineData("1/0")]
        [InlineData("0/0")]
        [InlineData("10^400")]
        public void ANonFiniteStepIsAnArithmeticError(string formula)
        {
            // Accepts subclasses such as OverflowException, where Assert.Throws would demand the
            // exact type.
            Assert.IsAssignableFrom<ArithmeticException>(Record.Exception(() => new Expression(formula).Evaluate(0)));
        }

        [Fact]
        public void AFormulaIsReusableAfterAnError()
        {
            var expression = new Expression("10/a");
            Assert.Throws<ArithmeticException>(() => expression.Evaluate(0));
            // The failed call left values half processed; they must not leak into this one, which
            // needs a clean 10 / 2.
            Assert.Equal(5, expression.Evaluate(2));
            Assert.True(new Expression("a*a+1").IsValid());
        }

        [Theory]
        [InlineData("b+a", 1)]
        [InlineData("a+c", 3)]
        [InlineData("2+3", 0)]
        public void VariableCountIsTheLastLetter(string formula, int expected)
        {
            // The letter that comes last in the text decides, by its place in the alphabet: "a+c"
            // gives 3 although b is absent, and "b+a" gives 1 although b is used.
            Assert.Equal(expected, new Expression(formula).VariableCount());
        }

        [Theory]
        [InlineData(7.5, 5, 10)]
        [InlineData(-7.5, 5, -10)]
        [InlineData(2.5, 1, 3)]
        [InlineData(-2.5, 1, -3)]
        [InlineData(2.5, 0, 3)]
        [InlineData(12, -4, 12)]
        [InlineData(12, 10, 10)]
        public void RoundsToTheNearestMultipleAwayFromZero(double value, int multiple, int expected)
        {
            // The value is divided, rounded and multiplied back: 7.5 / 5 = 1.5 rounds to 2, giving
            // 10, and -7.5 mirrors it to -10. A multiple of 0 behaves like 1 instead of dividing
            // by zero.
            Assert.Equal(expected, IntExpression.Round(value, multiple));
        }

        [Theory]
        [InlineData(3e9, 1)]
        [InlineData(-3e9, 1)]
        [InlineData(3e9, 2)]
        [InlineData(double.NaN, 1)]
        [InlineData(double.PositiveInfinity, 1)]
        public void RoundingRefusesNumbersThatDoNotFit(double value, int multiple)
        {
            // 3e9 exceeds the int maximum of 2147483647 and must throw rather than wrap; NaN and
            // infinity have no int value either.
            Assert.Throws<OverflowException>(() => IntExpression.Round(value, multiple));
        }

        [Fact]
        public void IntExpressionCompilesOnceAndRounds()
        {
            var target = new IntExpression { expression = "10 + 3a", roundingMultiple = 5 };
            Assert.Equal(10, target.EvaluateRounded(0));
            // 10 + 3 * 3 = 19, and the nearest multiple of 5 is 20.
            Assert.Equal(20, target.EvaluateRounded(3));
            // The formula was compiled on first use, so this change has no effect: the next call
            // still computes 10 + 3 * 2 = 16 and rounds to 15.
            target.expression = "1";
            Assert.Equal(15, target.EvaluateRounded(new double[] { 2 }));
            Assert.Throws<BadConfigException>(() => new IntExpression().EvaluateRounded(1));
        }

        [Fact]
        public void ExpressionRangesHighlightNothingByDefault()
        {
            var range = new ExpressionRange(0, 10);
            // Without a predicate the range supplies one that returns false, so it can be called
            // without a null check.
            Assert.False(range.highlightFn(3));
            Assert.True(new ExpressionRange(0, 10, i => i == 3).highlightFn(3));
        }
    }
}
