/*
 * Lets tests check when and in what order effects fire. CreateEffect makes a Recording that holds
 * the same list as its configuration, so several configurations given one list leave their names
 * there in firing order.
 */
using System.Collections.Generic;
using Pellgrove.Game.Runtime.Mechanics.Effects;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.Turns;

namespace Pellgrove.Game.Runtime.Tests.Fixtures
{
    /// <summary>An effect that writes its name into a shared log when it fires.</summary>
    internal sealed class RecordingEffectCfg : EffectCfg
    {
        private readonly string name;
        private readonly List<string> log;

        /// <summary>
        /// Basis and offset go into the inherited timing fields, so this effect is scheduled like
        /// any other EffectCfg.
        /// </summary>
        public RecordingEffectCfg(string name, List<string> log, EffectTimeBasis basis, float offset)
        {
            this.name = name;
            this.log = log;
            timeBasis = basis;
            timeOffset = offset;
        }

        public override Effect CreateEffect(float startTime, Leg leg, bool requireLegDone) => new Recording(name, log, startTime, leg, requireLegDone);

        private sealed class Recording : Effect
        {
            private readonly string name;
            private readonly List<string> log;

            public Recording(string name, List<string> log, float startTime, Leg leg, bool requireLegDone)
                : base(startTime, leg, requireLegDone)
            {
                this.name = name;
                this.log = log;
            }

            /// <summary>
            /// The metadata is ignored; an effect triggered twice would show up twice in the log.
            /// </summary>
            public override void Trigger(TurnMetadata? metadata) => log.Add(name);
        }
    }
}
