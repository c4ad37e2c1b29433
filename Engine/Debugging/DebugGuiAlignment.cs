namespace Pellgrove.Engine
{
    /// <summary>Where a debug GUI element's text sits inside its rectangle.</summary>
    public enum DebugGuiAlignment
    {
        UpperLeft = 0,
        UpperCenter = 1,
        MiddleLeft = 2,
        MiddleCenter = 3,
    }
}
