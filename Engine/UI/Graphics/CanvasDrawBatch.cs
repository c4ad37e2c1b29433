namespace Pellgrove.Engine
{
    /// <summary>Consecutive quads of a draw list that share a picture and a clipping rectangle.</summary>
    public struct CanvasDrawBatch
    {
        public UiTexture texture;

        /// <summary>First vertex and vertex count (four per quad: bottom-left, top-left, top-right, bottom-right).</summary>
        public int firstVertex;
        public int vertexCount;

        /// <summary>When set, nothing outside <see cref="clipRect"/> (screen pixels) is drawn.</summary>
        public bool clipped;
        public Rect clipRect;
    }
}
