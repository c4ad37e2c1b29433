/*
 * Evaluates a tokenised formula with two stacks. The constructor splits the text once, and each
 * Evaluate call walks the tokens: numbers and letters go to tokenStack, while an operator is
 * looked up in ActionMatrix against the top of operatorStack. The answer is to stack it, to run
 * the stacked operation first, to close a parenthesis or to fail. For ( 2 + 3 * 4 ), the closing
 * parenthesis runs 3 * 4, then 2 + 12, and leaves 14.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using Pellgrove.Ostrel.Runtime.Data.DataStructures;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Data.Expressions
{
    /// <summary>
    /// A formula of numbers, the variables a..z, + - * / % ^, parentheses and unary minus,
    /// evaluated by operator precedence from an action table. One instance keeps its own stacks:
    /// do not evaluate it from two threads at once.
    /// </summary>
    public class Expression
    {
        public const int Fail = 0;
        public const int Stack = 1;
        public const int Execute = 2;
        public const int Parentheses = 3;

        private const int F = Fail;
        private const int S = Stack;
        private const int E = Execute;
        private const int P = Parentheses;

        /// <summary>
        /// A character's position here is its row and column in ActionMatrix, so the two must
        /// change together. N is the unary minus.
        /// </summary>
        public static readonly char[] IndexedOperators = { '+', '-', '*', '/', '%', '^', '(', ')', 'N' };

        // Row: the arriving operator; column: the operator on top of the stack.
        public static readonly int[,] ActionMatrix =
        {
            //         +  -  *  /  %  ^  (  )  N
            /* + */ { E, E, E, E, E, E, S, F, E },
            /* - */ { E, E, E, E, E, E, S, F, E },
            /* * */ { S, S, E, E, E, E, S, F, E },
            /* / */ { S, S, E, E, E, E, S, F, E },
            /* % */ { S, S, E, E, E, E, S, F, E },
            /* ^ */ { S, S, S, S, S, E, S, F, S },
            /* ( */ { S, S, S, S, S, S, S, F, S },
            /* ) */ { E, E, E, E, E, E, P, F, E },
            /* N */ { F, F, F, F, F, F, S, F, F },
        };

        private readonly string[] tokens;
        /// <summary>
        /// Holds operands and operators in formula order; operatorStack repeats the operators
        /// alone, so that the top one can be read beneath an operand.
        /// </summary>
        private readonly LightweightStack<Item> tokenStack;
        private readonly LightweightStack<char> operatorStack;
        /// <summary>
        /// Reused by each single-variable call, which therefore allocates no array.
        /// </summary>
        private readonly double[] cachedSingleVariableArray = new double[1];

        public Expression(string expression)
        {
            List<string> tokenList = ExpressionTokenizer.Tokenize(expression);
            tokens = tokenList.ToArray();
            // A token adds at most one entry to each stack, so its length is capacity enough.
            tokenStack = new LightweightStack<Item>(tokens.Length);
            operatorStack = new LightweightStack<char>(tokens.Length);
        }

        /// <summary>Evaluates with a = <paramref name="variable"/> and every other letter 0.</summary>
        public double Evaluate(double variable)
        {
            cachedSingleVariableArray[0] = variable;
            return Evaluate(cachedSingleVariableArray);
        }

        /// <summary>Evaluates with a = variables[0], b = variables[1], ...; letters past the end are 0.</summary>
        public double Evaluate(double[] variables)
        {
            // An evaluation that threw may have left entries on both stacks.
            ResetState();
            foreach (string token in tokens)
            {
                if (!IsOperator(token))
                {
                    tokenStack.Push(Item.Number(ToValue(token, variables)));
                    continue;
                }

                char op = token[0];
                int action = GetNextAction(FindOperator(op));
                // Runs stacked operations that bind at least as tightly before the new operator is
                // placed. In 8 - 3 - 2 the second minus first runs 8 - 3. The same holds for ^, so
                // 2 ^ 3 ^ 2 gives 64. Each pass removes an operator, so the loop ends.
                while (action == Execute)
                {
                    ExecuteStackedOperation();
                    action = GetNextAction(FindOperator(op));
                }

                switch (action)
                {
                    // The matrix is consulted when operatorStack has an entry, so Peek below
                    // succeeds. An N arriving on top of * ends here, for example.
                    case Fail:
                        throw new BadConfigException(string.Format(
                            CultureInfo.InvariantCulture,
                            "Encountered an unsupported sequence of operators: {0} followed by {1}",
                            operatorStack.Peek(),
                            token));
                    // Both stacks get the operator, and they must lose it together too.
                    case Stack:
                        tokenStack.Push(Item.Operator(op));
                        operatorStack.Push(op);
                        break;
                    case Parentheses:
                        ClearStartParenthesis();
                        break;
                    default:
                        throw new BadCodeException("Unknown action " + action.ToString(CultureInfo.InvariantCulture));
                }
            }

            // Nothing runs operators still stacked after the last token: the tokens ( 1 + 2 )
            // leave one entry, while a bare 1 + 2 leaves three and is rejected.
            if (tokenStack.Size() != 1)
            {
                throw new BadConfigException(string.Format(
                    CultureInfo.InvariantCulture, "Expression is invalid; ended up with {0} tokens (expected 1)", tokenStack.Size()));
            }

            double result = RequireNumber(tokenStack.Pop());
            // A lone or negated variable never passes through GetResult, so a NaN or infinite
            // input is caught here.
            if (!double.IsFinite(result))
            {
                throw new ArithmeticException(string.Format(
                    CultureInfo.InvariantCulture, "Expression does not give a finite number: {0}", result));
            }

            return result;
        }

        /// <summary>Whether the formula evaluates at a = 0 without any error.</summary>
        public bool IsValid()
        {
            try
            {
                // The outcome depends on a being 0: 1 / a reports false, because 1 / 0 is not
                // finite.
                Evaluate(0);
                return true;
            }
            catch (Exception)
            {
                return false;
            }
        }

        /// <summary>The alphabet position (a = 1) of the letter that occurs last, or 0 without letters.</summary>
        public int VariableCount()
        {
            // Scans from the end and stops at the first letter met, so a + c gives 3 and b + a
            // gives 1.
            for (int i = tokens.Length - 1; i >= 0; i--)
            {
                char c = tokens[i][0];
                if (c >= 'a' && c <= 'z')
                {
                    return c - 'a' + 1;
                }
            }

            return 0;
        }

        private void ResetState()
        {
            tokenStack.Clear();
            operatorStack.Clear();
        }

        private static bool IsOperator(string token) => token.Length == 1 && Array.IndexOf(IndexedOperators, token[0]) >= 0;

        private static int FindOperator(char character)
        {
            int index = Array.IndexOf(IndexedOperators, character);
            if (index < 0)
            {
                throw new BadConfigException(string.Format(CultureInfo.InvariantCulture, "Couldn't find operator: {0}", character));
            }

            return index;
        }

        private static double ToValue(string token, double[] variables)
        {
            char first = token[0];
            if (first < 'a' || first > 'z')
            {
                // Accepts digits and a decimal point; a sign, exponent or other text throws a
                // FormatException. The invariant culture keeps the point as separator on every
                // system.
                double number = double.Parse(token, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture);
                if (!double.IsFinite(number))
                {
                    throw new ArithmeticException("Number in expression is too large: " + token);
                }

                return number;
            }

            if (token.Length > 1)
            {
                throw new ArgumentException(
                    "Encountered variable name longer than 1 character, expected a single lowercase character a-z but found: " + token);
            }

            // The letter's distance from a is its array index, so c reads variables[2].
            int index = first - 'a';
            return index < variables.Length ? variables[index] : 0d;
        }

        private int GetNextAction(int operatorIndex)
        {
            // With nothing to compare against, any operator is stacked, and Peek on the empty
            // stack is avoided. An unmatched ) is stacked as well and makes a later check fail.
            if (operatorStack.Empty())
            {
                return Stack;
            }

            return ActionMatrix[operatorIndex, FindOperator(operatorStack.Peek())];
        }

        private void ExecuteStackedOperation()
        {
            // Entries come off in reverse, right operand first, which matters for - / % and ^. N
            // takes no left operand, so none is popped for it.
            double right = RequireNumber(tokenStack.Pop());
            char op = RequireOperator(tokenStack.Pop());
            double result = op == 'N' ? -right : GetResult(op, RequireNumber(tokenStack.Pop()), right);
            // Removes the same operator that was just taken from tokenStack, keeping the stacks in
            // step.
            operatorStack.Pop();
            tokenStack.Push(Item.Number(result));
        }

        /// <summary>
        /// Runs when ) meets ( on top of operatorStack: takes the inner value and the entry below
        /// it, then puts the value back as a plain number for the surrounding formula.
        /// </summary>
        private void ClearStartParenthesis()
        {
            Item value = tokenStack.Pop();
            Item below = tokenStack.Pop();
            if (below.isOperator && below.op != '(')
            {
                throw new BadConfigException(string.Format(
                    CultureInfo.InvariantCulture, "Expression is invalid; expected ( but found {0}", below.op));
            }

            tokenStack.Push(Item.Number(RequireNumber(value)));
            operatorStack.Pop();
        }

        private static double GetResult(char op, double operand1, double operand2)
        {
            // The remainder takes the sign of the left operand, so -7 % 3 is -1. A negative base
            // with a fractional exponent gives NaN and is rejected below.
            double result = op switch
            {
                '+' => operand1 + operand2,
                '-' => operand1 - operand2,
                '*' => operand1 * operand2,
                '/' => operand1 / operand2,
                '%' => operand1 % operand2,
                '^' => Math.Pow(operand1, operand2),
                _ => throw new BadConfigException(string.Format(
                    CultureInfo.InvariantCulture, "Unexpected operation: {0} {1} {2}", operand1, op, operand2)),
            };

            // A division by zero or an overflow is an authoring error, never a number to go on with.
            if (!double.IsFinite(result))
            {
                throw new ArithmeticException(string.Format(
                    CultureInfo.InvariantCulture, "Expression step {0} {1} {2} does not give a finite number", operand1, op, operand2));
            }

            return result;
        }

        private static double RequireNumber(Item item)
        {
            if (item.isOperator)
            {
                throw new BadConfigException(string.Format(
                    CultureInfo.InvariantCulture, "Expression is invalid; expected a number but found {0}", item.op));
            }

            return item.number;
        }

        private static char RequireOperator(Item item)
        {
            if (!item.isOperator)
            {
                throw new BadConfigException(string.Format(
                    CultureInfo.InvariantCulture, "Expression is invalid; expected an operator but found {0}", item.number));
            }

            return item.op;
        }

        /// <summary>An entry of the token stack: a number or an operator character.</summary>
        private readonly struct Item
        {
            /// <summary>
            /// Tells which of the other two fields counts; the factory methods fill the unused one
            /// with a placeholder.
            /// </summary>
            public readonly bool isOperator;
            public readonly char op;
            public readonly double number;

            private Item(bool isOperator, char op, double number)
            {
                this.isOperator = isOperator;
                this.op = op;
                this.number = number;
            }

            public static Item Number(double value) => new(false, '\0', value);

            public static Item Operator(char value) => new(true, value, 0d);
        }
    }
}
