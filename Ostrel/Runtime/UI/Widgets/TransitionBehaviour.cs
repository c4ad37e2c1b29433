/*
 * Two plain values, an immediate change and an animated one, without logic.
 */
namespace Pellgrove.Ostrel.Runtime.UI.Widgets
{
    public enum TransitionBehaviour
    {
        Instant = 0,
        Animate = 1,
    }
}
