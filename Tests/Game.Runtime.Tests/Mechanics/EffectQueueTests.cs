using System.Collections.Generic;
using System.Linq;
using Pellgrove.Game.Runtime.Mechanics.Effects;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Tests.Fixtures;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Mechanics
{
    public sealed class EffectQueueTests
    {
        [Theory]
        [InlineData(EffectTimeBasis.LegStart, 0.125f, 1.125f, false)]
        [InlineData(EffectTimeBasis.LegEnd, -0.125f, 1.375f, false)]
        [InlineData(EffectTimeBasis.LegEnd, 0f, 1.5f, true)]
        [InlineData(EffectTimeBasis.LegEnd, 0.25f, 1.75f, true)]
        public void StartTimesAreMeasuredFromTheMovesStart(EffectTimeBasis basis, float offset, float startTime, bool requireLegDone)
        {
            var log = new List<string>();
            var cfg = new EffectsCfg { audio = new EffectCfg[] { new RecordingEffectCfg("a", log, basis, offset) } };
            var effect = cfg.CreateEffects(1f, new FakeLeg(0.5f)).Single();
            Assert.Equal(startTime, effect.startTime);
            Assert.Equal(requireLegDone, effect.requireLegDone);
        }

        [Fact]
        public void GroupsAreCreatedAudioAnimationsTemplatesCustom()
        {
            var log = new List<string>();
            EffectCfg At(string name) => new RecordingEffectCfg(name, log, EffectTimeBasis.LegStart, 0f);
            var cfg = new EffectsCfg
            {
                custom = new[] { At("custom") },
                templates = new[] { At("template") },
                animations = new[] { At("animation") },
                audio = new[] { At("audio") },
            };
            var effects = new Effects(new Queue<Effect>(cfg.CreateEffects(0f, new FakeLeg(0f))));
            effects.Apply(0f, null);
            Assert.Equal(new[] { "audio", "animation", "template", "custom" }, log);
        }

        [Fact]
        public void AnEffectAtTheLegsEndWaitsForTheLegAndHoldsBackTheRest()
        {
            var log = new List<string>();
            var late = new FakeLeg(0.25f);
            var onTime = new FakeLeg(0.5f);
            var queue = new Queue<Effect>();
            queue.Enqueue(new RecordingEffectCfg("end", log, EffectTimeBasis.LegEnd, 0f).CreateEffect(0.25f, late, true));
            queue.Enqueue(new RecordingEffectCfg("before", log, EffectTimeBasis.LegEnd, -0.125f).CreateEffect(0.375f, onTime, false));
            var effects = new Effects(queue);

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
            var slow = new StopLegCfg { duration = 0.5f };
            slow.effects.audio = new EffectCfg[] { new RecordingEffectCfg("main end", log, EffectTimeBasis.LegEnd, 0f) };
            var quick = new InstantLegCfg();
            quick.effects.audio = new EffectCfg[] { new RecordingEffectCfg("other start", log, EffectTimeBasis.LegStart, 0.25f) };
            var same = new InstantLegCfg();
            same.effects.audio = new EffectCfg[] { new RecordingEffectCfg("other at end", log, EffectTimeBasis.LegStart, 0f) };
            var board = BoardText.Parse("lSnE l");
            var state = board.Build(Scenario.Cfg);
            var cell = state.grid.GetCell(6, 7);
            var actor = cell.GetActor()!;
            sequences.mainSequence.AddLeg(new StopLeg(Scenario.Cfg, slow, cell, actor, Direction.East));
            var other = new Sequence();
            other.AddLeg(new SimpleInstantLeg(quick, cell, actor, Direction.East));
            other.AddLeg(new DelayLeg(0.5f, cell, actor, Direction.East));
            other.AddLeg(new SimpleInstantLeg(same, cell, actor, Direction.East));
            sequences.Add(other);

            var move = new Move(sequences, false);
            var times = new List<int>();
            for (int frame = 1; frame <= 4; frame++)
            {
                move.Apply(0.125f, null);
                times.Add(log.Count);
            }

            // Two effects due at the same time fire in the same frame, in queue order.
            Assert.Equal(new[] { 0, 1, 1, 3 }, times);
            Assert.Equal(new[] { "other start", "main end", "other at end" }, log);
            Assert.True(move.Done());
            Assert.Null(new Move(new Sequences(), true).effects);
        }
    }
}
