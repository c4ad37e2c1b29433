/*
 * Makes SimplePiecePhysical's root-and-centre behaviour available as a concrete component, adding
 * nothing.
 */
namespace Pellgrove.Game.Runtime.Mechanics.Physicals
{
    public sealed class MushroomPhysical : SimplePiecePhysical
    {
    }
}
