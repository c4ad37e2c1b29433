using System.Runtime.InteropServices;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>What the GPU allows, asked of OpenGL directly (raylib does not pass these on).</summary>
    internal static partial class GlLimits
    {
        private const int MaxTextureSizeName = 0x0D33;

        /// <summary>The largest width or height of a texture, and so of an off-screen picture of the window; needs a current context.</summary>
        public static int MaxTextureSize()
        {
            int size = 0;
            glGetIntegerv(MaxTextureSizeName, ref size);
            return size;
        }

        [LibraryImport("libGL.so.1")]
        private static partial void glGetIntegerv(int name, ref int value);
    }
}
