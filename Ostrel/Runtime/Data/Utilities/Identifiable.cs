namespace Pellgrove.Ostrel.Runtime.Data.Utilities
{
    /// <summary>An object known in stored state by an identifying text.</summary>
    public interface Identifiable
    {
        string Identifier();
    }
}
