namespace Pellgrove.Engine
{
    /// <summary>A named data object, compared by identity.</summary>
    public abstract class Asset : EngineObject
    {
        protected Asset(string name)
            : base(name)
        {
        }
    }
}
