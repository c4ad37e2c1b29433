/*
 * Names four ways of moving; the explicit numbers survive reordering the members.
 */
namespace Pellgrove.Game.Runtime.Configuration
{
    public enum MovementType
    {
        Walk = 0,
        Jump = 1,
        Fly = 2,
        Passive = 3,
    }
}
