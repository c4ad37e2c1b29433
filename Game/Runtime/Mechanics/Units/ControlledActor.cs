/*
 * Marks a stack as the player's by type alone: Turn and Egg test for it, and it adds no state.
 */
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Units
{
    /// <summary>A stack of the player's bugs.</summary>
    public sealed class ControlledActor : Actor
    {
        public ControlledActor(BugCode mainBugCode, Direction direction)
            : base(mainBugCode, direction)
        {
        }
    }
}
