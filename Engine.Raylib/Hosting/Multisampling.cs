namespace Pellgrove.Engine.Raylib
{
    /// <summary>How many samples the window's pixels take along triangle edges; fixed when the window opens.</summary>
    public enum Multisampling
    {
        Off,
        FourSamples,
    }
}
