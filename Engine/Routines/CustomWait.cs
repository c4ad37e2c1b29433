namespace Pellgrove.Engine
{
    /// <summary>A wait of a routine, asked once per frame (from the frame after the yield) whether it still holds.</summary>
    public abstract class CustomWait
    {
        public abstract bool keepWaiting { get; }
    }
}
