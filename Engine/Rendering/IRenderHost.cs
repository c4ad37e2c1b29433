namespace Pellgrove.Engine
{
    /// <summary>
    /// What the model asks of whatever draws it. Set on <see cref="RenderRegistry.host"/>; without
    /// one (headless), render textures exist only as data, drawing does nothing and reading pixels fails.
    /// </summary>
    public interface IRenderHost
    {
        bool SupportsRenderTextureFormat(RenderTextureFormat format);

        /// <summary>Whether render textures may have a depth buffer of that many bits (0, 16, 24 or 32).</summary>
        bool SupportsDepthBufferBits(int bits) => bits is 0 or 16 or 24 or 32;

        /// <summary>Backs a render texture with a target of its size and formats.</summary>
        void CreateRenderTexture(RenderTexture texture);

        void ReleaseRenderTexture(RenderTexture texture);

        /// <summary>A texture was destroyed: whatever the host made of it (an upload, a render target) goes.</summary>
        void ReleaseTexture(Texture texture)
        {
        }

        /// <summary>Draws one camera now, into its target texture or the screen (<see cref="Camera.Render"/>).</summary>
        void RenderCamera(Camera camera);

        /// <summary>
        /// Copies pixels of <paramref name="source"/> (the screen's last drawn frame when null) into
        /// <paramref name="into"/>, rows from the bottom up, <paramref name="width"/> by <paramref name="height"/>
        /// from (<paramref name="x"/>, <paramref name="y"/>), the origin at the bottom left.
        /// </summary>
        void ReadPixels(RenderTexture? source, int x, int y, int width, int height, Color32[] into);
    }
}
