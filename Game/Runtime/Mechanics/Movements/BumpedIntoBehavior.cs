using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Movements
{
    /// <summary>What a bug does when another one stops against it.</summary>
    public interface BumpedIntoBehavior
    {
        void Act(Sequences sequences, Sequence hitterSequence, Actor actor, Direction direction, Cfg cfg);
    }
}
