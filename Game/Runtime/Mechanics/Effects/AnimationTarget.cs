namespace Pellgrove.Game.Runtime.Mechanics.Effects
{
    /// <summary>Whose animators an animation effect drives.</summary>
    public enum AnimationTarget
    {
        LegActor = 0,
        FromCellPiece = 1,
        MergeDestinationActor = 2,
        AttackTargetActor = 3,
    }
}
