namespace Pellgrove.Engine
{
    /// <summary>A component kept in one of the render registry's lists while it is enabled.</summary>
    internal interface IRenderListed
    {
        int renderSlot { get; set; }
    }
}
