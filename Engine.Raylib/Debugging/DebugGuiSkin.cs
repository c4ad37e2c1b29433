#if OSTREL_DEBUG
namespace Pellgrove.Engine.Raylib
{
    /// <summary>
    /// The look of the debug GUI: dark, half-see-through panels that the caller's background colour tints (multiplies),
    /// so the default white background gives neutral grey and white text stays readable over any scene.
    /// </summary>
    internal static class DebugGuiSkin
    {
        public static readonly Color box = new(0.25f, 0.25f, 0.25f, 0.85f);
        public static readonly Color button = new(0.4f, 0.4f, 0.4f, 0.9f);
        public static readonly Color buttonHover = new(0.5f, 0.5f, 0.5f, 0.9f);

        /// <summary>Pixels between an element's edge and its text.</summary>
        public const float Padding = 4f;
    }
}
#endif
