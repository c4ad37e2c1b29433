namespace Pellgrove.Engine
{
    /// <summary>A graphic of a canvas as this frame's walk found it: its group alpha, whether pointers may hit it, its clip.</summary>
    internal struct CanvasElement
    {
        public Graphic graphic;
        public float alpha;
        public bool blocksRaycasts;
        public bool clipped;
        public Rect clip;
    }
}
