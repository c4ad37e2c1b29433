namespace Pellgrove.Engine
{
    /// <summary>The writing systems a font group serves with separate faces.</summary>
    public enum TextScript
    {
        /// <summary>Latin letters, digits, common punctuation and everything not listed below.</summary>
        Latin = 0,
        Cyrillic = 1,
        Thai = 2,

        /// <summary>Chinese ideographs, CJK punctuation and full-width forms.</summary>
        Han = 3,

        /// <summary>Japanese hiragana and katakana.</summary>
        Kana = 4,
        Hangul = 5,
    }
}
