/*
 * Checks when the effects of a move fire and in which order. Legs create effects with start times
 * counted from the beginning of the move, a queue holds them, and each Apply call adds its time
 * step and fires what is due from the front. FakeLeg supplies a duration and a done flag, and
 * RecordingEffectCfg writes a name to a log, so the tests can read the firing order from that log.
 */
using System.Collections.Generic;
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Mechanics.Effects;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Tests.Fixtures;
using Xunit;
using MoveEffects = Pellgrove.Game.Runtime.Mechanics.Effects.Effects;

namespace Pellgrove.Game.Runtime.Tests.Mechanics
{
    public sealed class EffectQueueTests
    {
        /// <summary>
        /// The leg starts at 1 and lasts 0.5, so its end is 1.5. An offset of -0.125 from the end
        /// gives 1.375, before the leg is over, and the effect need not wait for it. From offset 0
        /// upwards it must.
        /// </summary>
        [Theory]
        [InlineData(EffectTimeBasis.LegStart, 0.125f, 1.125f, false)]
        [InlineData(EffectTimeBasis.LegEnd, -0.125f, 1.375f, false)]
        [InlineData(EffectTimeBasis.LegEnd, 0f, 1.5f, true)]
        [InlineData(EffectTimeBasis.LegEnd, 0.25f, 1.75f, true)]
        public void StartTimesAreMeasuredFromTheMovesStart(EffectTimeBasis basis, float offset, float startTime, bool requireLegDone)
        {
            var effect = new FakeLeg(0.5f, new RecordingEffectCfg("a", new List<string>(), basis, offset)).CreateEffects(1f).Single();
            Assert.Equal(startTime, effect.startTime);
            Assert.Equal(requireLegDone, effect.requireLegDone);
        }

        [Fact]
        public void GroupsAreCreatedAudioAnimationsTemplatesCustom()
        {
            var state = BoardText.Parse("lSnE l").Build(Scenario.Cfg);
            var cell = state.grid.GetCell(6, 7);
            var leg = new FakeLeg(0f) { Piece = cell.GetActor()!, Cell = cell };
            // The groups are assigned in the reverse of the expected order, so the result can only
            // come from the order in which CreateEffects goes through them.
            var cfg = new EffectsCfg
            {
                custom = new[] { new CustomEffectCfg { type = CustomEffectType.StarShockwave } },
                templates = new[] { new TemplateEffectCfg { template = new Template("Puff", () => new SceneObject("Puff")) } },
                animations = new[] { new AnimationEffectCfg { spec = new AnimationSpecification("Squash") { identifier = "squash" } } },
                audio = new[] { new AudioEffectCfg() },
            };

            var kinds = cfg.CreateEffects(0f, leg).Select(effect => effect.GetType());
            Assert.Equal(new[] { typeof(AudioEffect), typeof(AnimationEffect), typeof(TemplateEffect), typeof(CustomStarShockwaveEffect) }, kinds);
        }

        [Fact]
        public void AnEffectAtTheLegsEndWaitsForTheLegAndHoldsBackTheRest()
        {
            var log = new List<string>();
            // This effect is due at 0.25 but needs its leg done, and the leg is held open. The
            // other is due at 0.5 - 0.125 = 0.375 and needs no leg.
            var late = new FakeLeg(0.25f, new RecordingEffectCfg("end", log, EffectTimeBasis.LegEnd, 0f)) { IsDone = false };
            var onTime = new FakeLeg(0.5f, new RecordingEffectCfg("before", log, EffectTimeBasis.LegEnd, -0.125f));
            var queue = new Queue<Effect>(late.CreateEffects(0f).Concat(onTime.CreateEffects(0f)));
            var effects = new MoveEffects(queue);

            // At 0.5 both are due, yet nothing fires: the blocked effect at the front also stops
            // the one behind it, which keeps the order. Once the leg is done, the next call fires
            // both.
            effects.Apply(0.5f, null);
            Assert.Empty(log);
            late.IsDone = true;
            effects.Apply(0.125f, null);
            Assert.Equal(new[] { "end", "before" }, log);
            Assert.True(effects.Done());
        }

        [Fact]
        public void AMovesEffectsFireInStartOrderAcrossItsSequences()
        {
            var log = new List<string>();
            var sequences = new Sequences();
            sequences.mainSequence.AddLeg(new FakeLeg(0.5f, new RecordingEffectCfg("main end", log, EffectTimeBasis.LegEnd, 0f)));
            var other = new Sequence();
            // This leg has no length, so its effect at 0.25 falls within the leg that follows. An
            // effect's time is not cut off at the end of its own leg.
            other.AddLeg(new FakeLeg(0f, new RecordingEffectCfg("other start", log, EffectTimeBasis.LegStart, 0.25f)));
            other.AddLeg(new FakeLeg(0.5f));
            other.AddLeg(new FakeLeg(0f, new RecordingEffectCfg("other at end", log, EffectTimeBasis.LegStart, 0f)));
            sequences.Add(other);

            var move = new Move(sequences, false);
            var times = new List<int>();
            // Steps of 0.125 add up exactly in floating point, so frame 2 reaches 0.25 and frame 4
            // reaches 0.5 without rounding. The log therefore grows at just those frames.
            for (int frame = 1; frame <= 4; frame++)
            {
                move.Apply(0.125f, null);
                times.Add(log.Count);
            }

            // Two effects due at the same time fire in the same frame, in queue order.
            Assert.Equal(new[] { 0, 1, 1, 3 }, times);
            // The effect at 0.25 comes first although its sequence was added second, so effects
            // are ordered by start time across sequences. At 0.5 the main sequence goes first.
            Assert.Equal(new[] { "other start", "main end", "other at end" }, log);
            Assert.True(move.Done());
            // A move without effects has null here, not an empty queue, so callers must check for
            // it.
            Assert.Null(new Move(new Sequences(), true).effects);
        }
    }
}
