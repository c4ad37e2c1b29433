namespace Pellgrove.Game.Runtime.Mechanics.Effects
{
    /// <summary>Where a spawned effect's position is measured from.</summary>
    public enum EffectPositionBase
    {
        FromCellTop = 0,
    }
}
