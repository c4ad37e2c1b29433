namespace Pellgrove.Engine.Raylib
{
    /// <summary>What the renderer asks of the canvas drawing while it draws a camera.</summary>
    internal interface ICanvasPainter
    {
        /// <summary>The canvases drawn over <paramref name="camera"/>'s picture, into the target it drew into.</summary>
        void DrawOver(Camera camera, int targetHeight);

        /// <summary>The world-space canvases the camera sees, inside its 3D pass (its matrices are set).</summary>
        void DrawInWorld(Camera camera);
    }
}
