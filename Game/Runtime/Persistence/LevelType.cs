/*
 * Separates regular and bonus built-in levels from the player's own levels.
 */
namespace Pellgrove.Game.Runtime.Persistence
{
    public enum LevelType
    {
        RegularDevLevel = 0,
        BonusDevLevel = 1,
        UserLevel = 2,
    }
}
