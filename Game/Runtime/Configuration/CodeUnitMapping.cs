using System;
using Pellgrove.Engine;

namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>The templates of the piece that stands for one code, in its editor, game and preview forms; a form it does not have stays empty.</summary>
    [Serializable]
    public abstract class CodeUnitMapping<T>
        where T : struct, Enum
    {
        public T code;
        public Template? editorTemplate;
        public Template? gameTemplate;
        public Template? previewTemplate;
    }
}
