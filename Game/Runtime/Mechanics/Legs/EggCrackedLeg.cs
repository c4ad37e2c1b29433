using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    public sealed class EggCrackedLeg : TimedLeg<EggCrackedLegCfg>
    {
        public readonly Egg egg;
        private bool started;

        public EggCrackedLeg(Cfg cfg, EggCrackedLegCfg lc, Cell cell, Egg egg, Direction direction)
            : base(cfg, lc, cell, cell, egg, direction)
        {
            this.egg = egg;
        }

        public override void SetProgress(float progress)
        {
            if (!started)
            {
                started = true;
                egg.CrackPhysical();
            }
        }

        public override void AddStateChanges(StateChanges stateChanges) => stateChanges.EggCracked(egg);
    }
}
