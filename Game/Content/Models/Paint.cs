using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models
{
    /// <summary>
    /// The colour of one vertex of a part, from where it lies on the unplaced primitive (its own
    /// space, centred on the origin) and which way it faces there: spots, stripes and rims are
    /// painted this way, so they move with the part.
    /// </summary>
    public delegate Color Paint(Vector3 position, Vector3 normal);
}
