using System.Globalization;
using Pellgrove.Ostrel.Runtime.Texts.Languages;

namespace Pellgrove.Ostrel.Runtime.Texts.Fitting
{
    /// <summary>A text that does not fit its box in one language: what is wrong and by how much.</summary>
    public sealed record TextFitProblem(string label, Language language, TextFitProblemKind kind, string shown, float needed, float available)
    {
        public override string ToString() => string.Format(
            CultureInfo.InvariantCulture,
            "{0} in {1}: {2}, needs {3:0.#} where the box has {4:0.#} (\"{5}\")",
            label,
            language.englishName,
            kind,
            needed,
            available,
            shown);
    }
}
