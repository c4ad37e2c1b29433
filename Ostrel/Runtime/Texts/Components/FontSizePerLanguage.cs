using System;
using Pellgrove.Ostrel.Runtime.Data.Core.Associations;
using Pellgrove.Ostrel.Runtime.Texts.Languages;

namespace Pellgrove.Ostrel.Runtime.Texts.Components
{
    /// <summary>A font size for each language that needs its own.</summary>
    [Serializable]
    public class FontSizePerLanguage : OneToOneAssociation<LanguageEnum, int, FontSizePerLanguagePoint>
    {
    }
}
