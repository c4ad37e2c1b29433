/*
 * Chooses the bump behaviour that MovementBehaviourCfg.CreateHitBugBehavior builds; an unset field
 * means Stop.
 */
namespace Pellgrove.Game.Runtime.Configuration
{
    public enum HitBugType
    {
        Stop = 0,
        Push = 1,
        Merge = 2,
    }
}
