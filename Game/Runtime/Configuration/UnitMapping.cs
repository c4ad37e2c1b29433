using System;
using Pellgrove.Engine;

namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>The templates of one kind of piece in its editor, game and preview forms; a form the kind does not have stays empty.</summary>
    [Serializable]
    public sealed class UnitMapping
    {
        public Template? editorTemplate;
        public Template? gameTemplate;
        public Template? previewTemplate;
    }
}
