namespace Pellgrove.Engine
{
    /// <summary>Which script a code point belongs to, and the line-breaking classes the layout needs.</summary>
    public static class TextScripts
    {
        public const int ZeroWidthSpace = 0x200B;

        public static TextScript Classify(int codePoint)
        {
            if (codePoint < 0x0400)
            {
                return TextScript.Latin;
            }

            if (codePoint <= 0x052F)
            {
                return TextScript.Cyrillic;
            }

            if (codePoint >= 0x0E00 && codePoint <= 0x0E7F)
            {
                return TextScript.Thai;
            }

            if ((codePoint >= 0x1100 && codePoint <= 0x11FF) || (codePoint >= 0x3130 && codePoint <= 0x318F)
                || (codePoint >= 0xAC00 && codePoint <= 0xD7AF))
            {
                return TextScript.Hangul;
            }

            if ((codePoint >= 0x3040 && codePoint <= 0x30FF) || (codePoint >= 0x31F0 && codePoint <= 0x31FF))
            {
                return TextScript.Kana;
            }

            if ((codePoint >= 0x2E80 && codePoint <= 0x2FDF) || (codePoint >= 0x3000 && codePoint <= 0x303F)
                || (codePoint >= 0x3400 && codePoint <= 0x4DBF) || (codePoint >= 0x4E00 && codePoint <= 0x9FFF)
                || (codePoint >= 0xF900 && codePoint <= 0xFAFF) || (codePoint >= 0xFF00 && codePoint <= 0xFFEF)
                || (codePoint >= 0x20000 && codePoint <= 0x2FFFF))
            {
                return TextScript.Han;
            }

            return TextScript.Latin;
        }

        /// <summary>Ideographs, kana and CJK punctuation: a line may break between two of them.</summary>
        public static bool IsIdeographic(int codePoint)
        {
            var script = Classify(codePoint);
            return script == TextScript.Han || script == TextScript.Kana;
        }

        /// <summary>Spaces that separate words and hang at the end of a line.</summary>
        public static bool IsSpace(int codePoint) =>
            codePoint == ' ' || codePoint == '\t' || codePoint == 0x3000;

        /// <summary>Marks that sit on the previous letter (Thai vowels and tones, combining accents); never a line start.</summary>
        public static bool IsCombiningMark(int codePoint) =>
            (codePoint >= 0x0300 && codePoint <= 0x036F)
            || codePoint == 0x0E31 || (codePoint >= 0x0E34 && codePoint <= 0x0E3A) || (codePoint >= 0x0E47 && codePoint <= 0x0E4E);

        /// <summary>Punctuation a line must not start with.</summary>
        public static bool IsClosingPunctuation(int codePoint) => codePoint switch
        {
            ')' or ']' or '}' or ',' or '.' or '!' or '?' or ':' or ';' or '%' => true,
            0x3001 or 0x3002 or 0xFF0C or 0xFF0E or 0xFF1A or 0xFF1B or 0xFF01 or 0xFF1F or 0xFF09 => true,
            0x300D or 0x300F or 0x3011 or 0x3015 or 0x3009 or 0x300B or 0x3019 or 0x3017 or 0xFF3D or 0xFF5D => true,
            0x30FC or 0x3005 or 0x30FB or 0x2026 or 0x201D or 0x2019 => true,
            0x3041 or 0x3043 or 0x3045 or 0x3047 or 0x3049 or 0x3063 or 0x3083 or 0x3085 or 0x3087 or 0x308E => true,
            0x30A1 or 0x30A3 or 0x30A5 or 0x30A7 or 0x30A9 or 0x30C3 or 0x30E3 or 0x30E5 or 0x30E7 or 0x30EE => true,
            _ => false,
        };

        /// <summary>Punctuation a line must not end with.</summary>
        public static bool IsOpeningPunctuation(int codePoint) => codePoint switch
        {
            '(' or '[' or '{' => true,
            0xFF08 or 0x300C or 0x300E or 0x3010 or 0x3014 or 0x3008 or 0x300A or 0x3018 or 0x3016 or 0xFF3B or 0xFF5B => true,
            0x201C or 0x2018 => true,
            _ => false,
        };

        /// <summary>
        /// Whether a line may break between two neighbouring code points: after a space or a zero-width
        /// space, and next to an ideograph or kana unless that would start a line with closing punctuation
        /// or end one with opening punctuation.
        /// </summary>
        public static bool BreakAllowedBetween(int before, int after)
        {
            if (IsSpace(after) || IsCombiningMark(after) || after == ZeroWidthSpace)
            {
                return false;
            }

            if (IsSpace(before) || before == ZeroWidthSpace)
            {
                return true;
            }

            if (!IsIdeographic(before) && !IsIdeographic(after))
            {
                return false;
            }

            return !IsClosingPunctuation(after) && !IsOpeningPunctuation(before);
        }
    }
}
