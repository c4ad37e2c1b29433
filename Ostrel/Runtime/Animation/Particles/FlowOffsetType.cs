namespace Pellgrove.Ostrel.Runtime.Animation.Particles
{
    /// <summary>Whether a flow particle's drift is in world units or in multiples of the distance it travels.</summary>
    public enum FlowOffsetType
    {
        Absolute = 0,
        ScaledByMovementDistance = 1,
    }
}
