namespace Pellgrove.Ostrel.Runtime.Data.Utilities
{
    /// <summary>A record with a one-line text form for diagnostics.</summary>
    public interface Stringifiable
    {
        string Stringify();
    }
}
