namespace Pellgrove.Game.Runtime.Mechanics.Effects
{
    /// <summary>How a spawned effect's offset is read: as it stands, along the move, or along the bug's facing.</summary>
    public enum EffectPositionOffsetType
    {
        Absolute = 0,
        MovementDirection = 1,
        ActorDirection = 2,
    }
}
