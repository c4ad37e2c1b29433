/*
 * Selects whether AnimationSpecification.Execute sets a bool or fires a trigger.
 */
namespace Pellgrove.Game.Runtime.Mechanics.Effects
{
    public enum AnimationParameterType
    {
        Bool = 0,
        Trigger = 1,
    }
}
