/*
 * Cracks an egg in place as a timed step of a turn. The visible crack and the change of state are
 * separate: the first SetProgress call cracks the physical egg, and AddStateChanges records the
 * crack in the game state. Create and the public constructor both go through Set, which readies a
 * new or reused instance.
 */
using System;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    public sealed class EggCrackedLeg : TimedLeg<EggCrackedLegCfg>
    {
        public Egg egg = null!;
        /// <summary>
        /// Makes the crack happen once per use of the leg, since SetProgress can be called
        /// repeatedly while it runs.
        /// </summary>
        private bool started;

        private static readonly Func<EggCrackedLeg> Factory = static () => new EggCrackedLeg();

        private EggCrackedLeg()
        {
        }

        public EggCrackedLeg(Cfg cfg, EggCrackedLegCfg lc, Cell cell, Egg egg, Direction direction)
        {
            Set(cfg, lc, cell, egg, direction);
        }

        /// <summary>The leg, from the grid's turn pool when it has one.</summary>
        public static EggCrackedLeg Create(Cfg cfg, EggCrackedLegCfg lc, Cell cell, Egg egg, Direction direction) => TurnPool.Take(cell.grid, Factory).Set(cfg, lc, cell, egg, direction);

        private EggCrackedLeg Set(Cfg cfg, EggCrackedLegCfg lc, Cell cell, Egg egg, Direction direction)
        {
            // The same cell is passed as start and target because the egg doesn't move.
            Init(cfg, lc, cell, cell, egg, direction);
            this.egg = egg;
            // A leg from the pool may still hold true from its last use, and the next egg would
            // then never crack visibly.
            started = false;
            return this;
        }

        public override void SetProgress(float progress)
        {
            // The progress value is ignored: the first call cracks the egg, whether it arrives
            // with 0 or 0.3.
            if (!started)
            {
                started = true;
                egg.CrackPhysical();
            }
        }

        public override void AddStateChanges(StateChanges stateChanges) => stateChanges.EggCracked(egg);
    }
}
