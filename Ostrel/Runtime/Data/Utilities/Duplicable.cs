namespace Pellgrove.Ostrel.Runtime.Data.Utilities
{
    /// <summary>A record that gives an independent copy of itself, which later changes to the original do not reach.</summary>
    public interface Duplicable<T>
    {
        T Copy();
    }
}
