namespace Pellgrove.Ostrel.Runtime.Data.Transforms
{
    /// <summary>Which local property of a transform an animation drives.</summary>
    public enum TransformationType
    {
        Position = 0,
        Rotation = 1,
        Scale = 2,
    }
}
