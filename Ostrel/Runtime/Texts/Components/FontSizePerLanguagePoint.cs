/*
 * Pairs one language with a whole-number font size, as one entry of FontSizePerLanguage.
 */
using System;
using Pellgrove.Ostrel.Runtime.Data.Core.Associations;
using Pellgrove.Ostrel.Runtime.Texts.Languages;

namespace Pellgrove.Ostrel.Runtime.Texts.Components
{
    [Serializable]
    public class FontSizePerLanguagePoint : OneToOneAssociationPoint<LanguageEnum, int>
    {
    }
}
