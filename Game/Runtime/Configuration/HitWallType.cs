/*
 * Chooses the wall behaviour that MovementBehaviourCfg.CreateHitWallBehavior builds; an unset
 * field means Stop.
 */
namespace Pellgrove.Game.Runtime.Configuration
{
    public enum HitWallType
    {
        Stop = 0,
        Squeeze = 1,
        Demolish = 2,
    }
}
