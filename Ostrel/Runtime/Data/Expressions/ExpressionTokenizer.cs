/*
 * Turns formula text into a flat token list in one left-to-right pass. Tokenize drops blanks, then
 * takes either a whole run of digits and dots or a single character, while previous keeps the kind
 * of the last token so that a minus sign or a letter can be read in context. Syntax is not
 * checked: unknown characters and unbalanced parentheses pass through as tokens. For example,
 * "2x-(-3y)" gives ( 2 * x - ( N 3 * y ) ).
 */
using System.Collections.Generic;
using System.Text;

namespace Pellgrove.Ostrel.Runtime.Data.Expressions
{
    public static class ExpressionTokenizer
    {
        /// <summary>
        /// Splits a formula into numbers, single letters and operator characters, wrapped in one
        /// pair of parentheses. A "-" at the start or right after "(" becomes the unary "N"; a
        /// letter right after a number or a letter gets an implicit "*".
        /// </summary>
        public static List<string> Tokenize(string rawExpression)
        {
            var tokens = new List<string> { "(" };
            // Blanks go before the scan, so "1 2" reads as the single number 12.
            string text = StripBlanks(rawExpression.Trim());
            // Stands for the "(" already in the list, which is why a leading minus becomes "N".
            var previous = TokenType.StartParenthesis;
            int i = 0;
            while (i < text.Length)
            {
                char c = text[i];
                if (IsNumberCharacter(c))
                {
                    int start = i;
                    while (i < text.Length && IsNumberCharacter(text[i]))
                    {
                        i++;
                    }

                    tokens.Add(text.Substring(start, i - start));
                    previous = TokenType.Value;
                    // The inner loop has already moved i past the number, so the shared i++ below
                    // must not run.
                    continue;
                }

                string token = c.ToString();
                if (c >= 'a' && c <= 'z')
                {
                    if (previous is TokenType.Value or TokenType.Variable)
                    {
                        tokens.Add("*");
                    }

                    previous = TokenType.Variable;
                }
                else if (c == '-' && previous == TokenType.StartParenthesis)
                {
                    token = "N";
                    previous = TokenType.OtherOperator;
                }
                else if (c == '(')
                {
                    previous = TokenType.StartParenthesis;
                }
                else
                {
                    // A ")" lands here too, so a minus after it stays a plain "-" and a letter
                    // after it gets no "*".
                    previous = TokenType.OtherOperator;
                }

                tokens.Add(token);
                i++;
            }

            tokens.Add(")");
            return tokens;
        }

        private static bool IsNumberCharacter(char c) => (c >= '0' && c <= '9') || c == '.';

        private static string StripBlanks(string text)
        {
            var result = new StringBuilder(text.Length);
            foreach (char c in text)
            {
                if (c is not (' ' or '\t' or '\r' or '\n'))
                {
                    result.Append(c);
                }
            }

            return result.ToString();
        }
    }
}
