/*
 * Holds the shared category instances that classes such as FrenchPlurals and NoPlurals return,
 * each with an example count.
 */
namespace Pellgrove.Ostrel.Runtime.Texts.Languages
{
    public static class PluralCategories
    {
        public static readonly PluralCategory One = new("one", 1);
        public static readonly PluralCategory Few = new("few", 3);
        public static readonly PluralCategory Many = new("many", 10);
        public static readonly PluralCategory Other = new("other", 20);
    }
}
