namespace Pellgrove.Ostrel.Runtime.Animation.Transformations
{
    /// <summary>An authored change, or set of changes, that takes a known time: delay, duration and linger.</summary>
    public interface TimedDefinition
    {
        float TotalDuration();
    }
}
