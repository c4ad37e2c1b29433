/*
 * Does nothing when another bug stops against this one.
 */
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Movements
{
    public sealed class NoopBumpedIntoBehavior : BumpedIntoBehavior
    {
        /// <summary>
        /// The shared instance is enough because the class holds no state; the private constructor
        /// keeps others from being made.
        /// </summary>
        public static readonly NoopBumpedIntoBehavior Instance = new();

        private NoopBumpedIntoBehavior()
        {
        }

        public void Act(Sequences sequences, Sequence hitterSequence, Actor actor, Direction direction, Cfg cfg)
        {
        }
    }
}
