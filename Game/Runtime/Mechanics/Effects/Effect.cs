using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.Turns;

namespace Pellgrove.Game.Runtime.Mechanics.Effects
{
    /// <summary>A side effect of a leg, fired once when its time within the move has come.</summary>
    public abstract class Effect
    {
        public readonly float startTime;
        public readonly Leg leg;
        public readonly bool requireLegDone;

        /// <summary>The game's services, for the effects that reach beyond the level (the full-screen shockwave).</summary>
        protected GameContextCache c;

        protected Effect(float startTime, Leg leg, bool requireLegDone)
        {
            this.startTime = startTime;
            this.leg = leg;
            this.requireLegDone = requireLegDone;
        }

        public abstract void Trigger(TurnMetadata? metadata);

        public bool AdditionalConditionsMet() => !requireLegDone || leg.Done();

        public bool ConsiderTriggering(float elapsedTime, TurnMetadata? metadata)
        {
            if (elapsedTime >= startTime && AdditionalConditionsMet())
            {
                Trigger(metadata);
                return true;
            }

            return false;
        }
    }
}
