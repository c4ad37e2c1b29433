namespace Pellgrove.Engine
{
    /// <summary>Which button a pointer event is about; a finger counts as the left button.</summary>
    public enum PointerButton
    {
        Left = 0,
        Right = 1,
        Middle = 2,
    }
}
