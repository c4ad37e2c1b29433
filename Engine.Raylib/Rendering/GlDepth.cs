using System.Runtime.InteropServices;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>Raylib clears colour and depth together; a camera that clears only depth needs OpenGL's own call.</summary>
    internal static partial class GlDepth
    {
        private const uint DepthBufferBit = 0x00000100;

        public static void Clear() => glClear(DepthBufferBit);

        [LibraryImport("libGL.so.1")]
        private static partial void glClear(uint mask);
    }
}
