namespace Pellgrove.Ostrel.Runtime.Data.Utilities
{
    /// <summary>A value that can give one between itself (progress 0) and another (progress 1).</summary>
    public interface Interpolatable<T>
    {
        T Interpolate(T other, float progress);
    }
}
