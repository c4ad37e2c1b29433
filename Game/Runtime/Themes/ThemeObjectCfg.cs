using System;
using Pellgrove.Engine;

namespace Pellgrove.Game.Runtime.Themes
{
    /// <summary>How one kind of themed object looks in a theme.</summary>
    public sealed class ThemeObjectCfg
    {
        public Mesh mesh = null!;

        /// <summary>The picture on the editor's tool button.</summary>
        public Sprite? icon;

        /// <summary>When empty, the theme's main material is used.</summary>
        public Material[] overrideMaterials = Array.Empty<Material>();
    }
}
