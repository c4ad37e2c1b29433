using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;

namespace Pellgrove.Game.Runtime.Mechanics.Effects
{
    /// <summary>The trampoline a bounce starts from springs.</summary>
    public sealed class CustomTrampolineTriggerEffect : Effect
    {
        /// <summary>None when the leg does not start on a trampoline; the effect then does nothing.</summary>
        public readonly TrampolinePlatform? trampoline;

        public CustomTrampolineTriggerEffect(float startTime, Leg leg, bool requireLegDone)
            : base(startTime, leg, requireLegDone)
        {
            var cell = leg.GetFromCell();
            trampoline = cell.Platform as TrampolinePlatform;
            if (trampoline is null)
            {
                L.WarnAlways("The trampoline effect of " + leg + " finds no trampoline on " + cell + "; it is skipped", LC.Levels);
            }
        }

        public override void Trigger(TurnMetadata? metadata) => trampoline?.TriggerAnimation();
    }
}
