namespace Pellgrove.Engine
{
    /// <summary>One axis of a canvas rectangle.</summary>
    public enum RectAxis
    {
        Horizontal = 0,
        Vertical = 1,
    }
}
