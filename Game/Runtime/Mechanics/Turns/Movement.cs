using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Turns
{
    /// <summary>How a bug turns a request to move in one direction into the legs of one move.</summary>
    public interface Movement
    {
        Move CreateMove(Actor actor, Direction direction, Cfg cfg, bool simulation);
    }
}
