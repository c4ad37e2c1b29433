namespace Pellgrove.Engine
{
    /// <summary>
    /// The shaders the host draws meshes with, by the name a <see cref="Material"/> gives. Every one
    /// multiplies in the material's "_BaseColor" and the mesh's vertex colours; a name the host does
    /// not know is drawn lit, with a warning once.
    /// </summary>
    public static class ShaderNames
    {
        /// <summary>Ambient, directional, spot and point lights over "_BaseMap".</summary>
        public const string Lit = "Lit";

        /// <summary>"_BaseMap" as it is, no light: backgrounds, previews, pictures in the world.</summary>
        public const string Unlit = "Unlit";

        /// <summary>
        /// The board's background, unlit: "_Texture0" (the old picture) cross-faded to "_Texture1" (the
        /// current one) by "_Blend" (0 the old, 1 the current), then tinted towards the map's hue by
        /// "_MapBlend" (0 no tint, 1 full). "_MapHue" is a position on the colour wheel in turns (0 red,
        /// 1/3 green, 2/3 blue) and wraps, so it can follow a scroll position without bounds.
        /// </summary>
        public const string BackgroundBlend = "BackgroundBlend";

        public const string Texture0Property = "_Texture0";
        public const string Texture1Property = "_Texture1";
        public const string BlendProperty = "_Blend";
        public const string MapBlendProperty = "_MapBlend";
        public const string MapHueProperty = "_MapHue";
    }
}
