using System;
using Pellgrove.Ostrel.Runtime.Texts.Languages;

namespace Pellgrove.Ostrel.Runtime.Texts.Components
{
    /// <summary>One font source file and the languages it serves.</summary>
    [Serializable]
    public class LanguageFontAssociation
    {
        public string textFileName = string.Empty;
        public LanguageEnum[] languages = Array.Empty<LanguageEnum>();
    }
}
