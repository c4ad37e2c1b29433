using Pellgrove.Engine;

namespace Pellgrove.Game.Runtime.Mechanics.Physicals
{
    /// <summary>The visual of a board cell: the place its platform's visual hangs under.</summary>
    public sealed class CellPhysical : Component
    {
    }
}
