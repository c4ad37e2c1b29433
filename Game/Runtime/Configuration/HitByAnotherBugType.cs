/*
 * Chooses how a walking kind reacts to being bumped; MovementBehaviourCfg ignores it for other
 * movement types.
 */
namespace Pellgrove.Game.Runtime.Configuration
{
    public enum HitByAnotherBugType
    {
        Noop = 0,
        Flee = 1,
    }
}
