namespace Pellgrove.Engine.Raylib
{
    /// <summary>Whether the full-screen passes run over a picture: the window's, not a render texture's.</summary>
    internal enum PostPasses
    {
        Left,
        Included,
    }
}
