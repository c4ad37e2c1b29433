/*
 * Picks the template to format for a count: an unmarked string comes back as it is, null included,
 * while a marked one has the language sort its single argument into a category, whose variant is
 * cut out. Placeholders stay in the result; LocalizedTextAsset.Populated fills them and turns an
 * exception thrown here into an empty string.
 */
using System;
using System.Globalization;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Texts.Languages;

namespace Pellgrove.Ostrel.Runtime.Texts.Assets
{
    /// <summary>
    /// Plural strings: "|one:{0} star|other:{0} stars" holds one variant per plural category, and the single
    /// argument's category in the language picks the variant. A string without the leading bar is an ordinary text.
    /// </summary>
    public static class PluralStrings
    {
        public const char PluralTemplateMarker = '|';
        public const char PluralCategoryValueSeparator = ':';

        public static bool UsesPluralSystem(string? value) =>
            !string.IsNullOrEmpty(value) && value[0] == PluralTemplateMarker;

        /// <summary>The variant a plural string holds for the argument's category; any other string unchanged.</summary>
        public static string? GetStringToPopulate(string? raw, Language language, object?[] args)
        {
            if (!UsesPluralSystem(raw))
            {
                return raw;
            }

            return ExtractTextForPluralCategory(raw!, language, args);
        }

        private static string ExtractTextForPluralCategory(string raw, Language language, object?[] args)
        {
            if (args.Length != 1)
            {
                throw new ArgumentException("ExtractTextForPluralCategory invoked with " + string.Format(
                    CultureInfo.InvariantCulture, "{0} args (expected 1). Language string is: ", args.Length) + "\"" + raw + "\"");
            }

            var category = language.CategorizeInteger(ToInteger(args[0]));
            // Bar and colon belong to the search key, so the bare word "one" inside a variant's
            // text is not taken for its category.
            string marker = PluralTemplateMarker + category.name + PluralCategoryValueSeparator;
            int found = raw.IndexOf(marker, StringComparison.Ordinal);
            if (found < 0)
            {
                throw new BadConfigException(
                    "Plural category missing: \"" + category.name + "\". Language string is \"" + raw
                    + "\" and language is \"" + language.isoCode + "\"");
            }

            // In "|one:{0} star|other:{0} stars", "one" is found at 0, so the text runs from 5 to
            // the bar at 13; "other" starts at 20 and, with no bar after it, takes the rest. A
            // variant therefore cannot contain a bar itself.
            int start = found + marker.Length;
            int end = raw.IndexOf(PluralTemplateMarker, start);
            return end < 0 ? raw.Substring(start) : raw.Substring(start, end - start);
        }

        /// <summary>
        /// Text such as "12" is parsed and throws when it is no int; null or another type, even a
        /// long, reaches the last arm.
        /// </summary>
        private static int ToInteger(object? argument) => argument switch
        {
            int value => value,
            string text => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture),
            _ => throw new ArgumentException(string.Format(
                CultureInfo.InvariantCulture, "Received invalid input, expected integer or string but received: {0}", argument)),
        };
    }
}
