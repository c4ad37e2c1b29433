namespace Pellgrove.Ostrel.Runtime.Texts.Languages
{
    /// <summary>A language's rule for sorting a number into a plural category.</summary>
    public interface Plurals
    {
        /// <summary>The categories the rule can produce, in a fixed order.</summary>
        PluralCategory[] GetCategories();

        PluralCategory Categorize(int value);
    }
}
