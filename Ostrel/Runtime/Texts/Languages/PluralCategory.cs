namespace Pellgrove.Ostrel.Runtime.Texts.Languages
{
    /// <summary>A plural category: the keyword used inside plural strings and a representative number of it.</summary>
    public sealed class PluralCategory
    {
        public readonly string name;
        public readonly int exampleNumber;

        public PluralCategory(string name, int exampleNumber)
        {
            this.name = name;
            this.exampleNumber = exampleNumber;
        }

        public override string ToString() => name;
    }
}
