namespace Pellgrove.Game.Content.Models
{
    /// <summary>Where a bug's six legs start and how far they reach, in model units.</summary>
    public readonly record struct LegLayout(float hipX, float hipY, float hipFront, float hipBack, float kneeY, float reach, float splay, float thickness);
}
