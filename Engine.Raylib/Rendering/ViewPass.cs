namespace Pellgrove.Engine.Raylib
{
    /// <summary>One camera's drawing as the renderer needs it: where from, onto what, cleared how, which layers.</summary>
    internal struct ViewPass
    {
        public CameraView view;

        /// <summary>Null for the window.</summary>
        public RenderTexture? target;

        public bool clearColor;

        public bool clearDepth;

        public Color background;

        public int cullingMask;
    }
}
