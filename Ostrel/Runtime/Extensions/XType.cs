using System;
using System.Globalization;
using System.Text;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    public static class XType
    {
        private const string EngineNamespacePrefix = "pellgrove.engine.";

        /// <summary>"XMLReader" becomes "x m l reader".</summary>
        public static string NameAsLowercaseWords(this Type type)
        {
            var text = new StringBuilder();
            foreach (char c in type.Name)
            {
                if (c >= 'A' && c <= 'Z' && text.Length > 0)
                {
                    text.Append(' ');
                }

                text.Append(char.ToLower(c, CultureInfo.CurrentCulture));
            }

            return text.ToString();
        }

        /// <summary>The editor's asset-search filter for a type: "t:" and its full name, or its short name for the engine's own types.</summary>
        public static string ToAssetSearch(this Type type)
        {
            string? fullName = type.FullName;
            if (fullName is null)
            {
                throw new ArgumentException("Couldn't retrieve full name of type");
            }

            bool engineType = fullName.ToLowerInvariant().StartsWith(EngineNamespacePrefix, StringComparison.Ordinal);
            return "t:" + (engineType ? type.Name : fullName);
        }
    }
}
