namespace Pellgrove.Ostrel.Runtime.Texts.Languages
{
    /// <summary>One, few and many by the last one and two digits; never other, and every negative value is many.</summary>
    public sealed class RussianPlurals : Plurals
    {
        public static readonly RussianPlurals Instance = new();
        public static readonly PluralCategory[] Categories = { PluralCategories.One, PluralCategories.Few, PluralCategories.Many };

        private RussianPlurals()
        {
        }

        public PluralCategory[] GetCategories() => Categories;

        public PluralCategory Categorize(int value)
        {
            // Truncating remainders: zero or negative for negative values, which then fall through to many.
            int r10 = value % 10;
            int r100 = value % 100;
            if (r10 == 1 && r100 != 11)
            {
                return PluralCategories.One;
            }

            if (r10 is >= 2 and <= 4 && r100 != 10 + r10)
            {
                return PluralCategories.Few;
            }

            return PluralCategories.Many;
        }
    }
}
