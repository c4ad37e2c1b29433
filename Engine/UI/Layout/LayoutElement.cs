namespace Pellgrove.Engine
{
    /// <summary>Sizes set by hand for the layout of this element (−1: not set), or taking it out of its parent's layout.</summary>
    public sealed class LayoutElement : Component, ILayoutElement
    {
        public bool ignoreLayout { get; set; }

        public float minWidth { get; set; } = -1f;

        public float preferredWidth { get; set; } = -1f;

        public float flexibleWidth { get; set; } = -1f;

        public float minHeight { get; set; } = -1f;

        public float preferredHeight { get; set; } = -1f;

        public float flexibleHeight { get; set; } = -1f;

        public int layoutPriority { get; set; } = 1;
    }
}
