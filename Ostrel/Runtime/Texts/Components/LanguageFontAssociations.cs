using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Texts.Components
{
    /// <summary>A record of which font file serves which languages; nothing reads it while the game runs.</summary>
    public class LanguageFontAssociations : Component
    {
        public LanguageFontAssociation[] associations = Array.Empty<LanguageFontAssociation>();
    }
}
