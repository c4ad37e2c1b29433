/*
 * Checks how an effect's configuration is bound to a leg of a move: which piece it animates, where
 * a spawned object stands and which clip is played. Boards come from short texts whose first token
 * lands on cell (6, 7) and the next on (7, 7). The tests then build a real merge or attack leg, or
 * a fake leg with just a cell, a piece and a direction, and read the resolved piece, position or
 * clip from the created effect.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Runtime.Mechanics.Effects;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Game.Runtime.Tests.Fixtures;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Effects
{
    /// <summary>Whom an effect acts on and where it appears, fixed when the move is built from the board as it stands.</summary>
    public sealed class EffectTargetTests
    {
        /// <summary>
        /// Names the expected piece by its role, since the actors themselves exist only once the
        /// test has built its board.
        /// </summary>
        public enum Expected
        {
            Mover,
            Destination,
            Struck,
        }

        [Theory]
        [InlineData(AnimationTarget.LegActor, Expected.Mover)]
        [InlineData(AnimationTarget.FromCellPiece, Expected.Mover)]
        [InlineData(AnimationTarget.MergeDestinationActor, Expected.Destination)]
        public void AMergeAnimatesTheMoverOrTheStackItClimbsOnto(AnimationTarget target, Expected expected)
        {
            var state = BoardText.Parse("lAnE lAn2 l").Build(Scenario.Cfg);
            var from = state.grid.GetCell(6, 7);
            var to = state.grid.GetCell(7, 7);
            var leg = MergeLeg.Create(Scenario.Cfg, new MergeLegCfg(), from, to, from.GetActor()!, Direction.East, to.GetActor()!);

            var piece = AnimationEffect.GetPieceToAnimate(Animation(target), leg);
            // Before the move is played, the mover still stands on the cell it leaves, so the
            // leg's actor and the piece on that cell are the same object.
            Assert.Same(expected == Expected.Mover ? from.GetActor() : to.GetActor(), piece);
        }

        [Fact]
        public void AnAttackAnimatesTheStruckBugAndATargetTheLegLacksIsAConfigurationError()
        {
            var state = BoardText.Parse("lScE lSn").Build(Scenario.Cfg);
            var scorpion = (EnemyActor)state.grid.GetCell(6, 7).GetActor()!;
            var snail = state.grid.GetCell(7, 7).GetActor()!;
            var attack = AttackLeg.Create(Scenario.Cfg, new AttackLegCfg(), scorpion.Cell, scorpion, Direction.East, snail);

            Assert.Same(snail, AnimationEffect.GetPieceToAnimate(Animation(AnimationTarget.AttackTargetActor), attack));
            // An attack has no merge destination, so asking for one is an error in the
            // configuration and throws, unlike an empty cell, which is only warned about.
            Assert.Throws<BadConfigException>(() => AnimationEffect.GetPieceToAnimate(Animation(AnimationTarget.MergeDestinationActor), attack));
        }

        [Fact]
        public void AnAnimationOnAnEmptyCellIsSkippedWithAWarningAndNeverBreaksTheMove()
        {
            using var world = new TestWorld();
            var state = BoardText.Parse("l lSn").Build(Scenario.Cfg);
            // The leg starts from the empty cell (6, 7), while its piece stands on (7, 7), so a
            // look-up by cell finds nothing although the leg has a piece.
            var leg = new FakeLeg(0.2f) { Cell = state.grid.GetCell(6, 7), Piece = state.grid.GetCell(7, 7).GetActor()! };
            world.ExpectLog(LogLevel.Warning, "has no piece on");

            var effect = (AnimationEffect)Animation(AnimationTarget.FromCellPiece).CreateEffect(0f, leg, false);
            Assert.Null(effect.piece);
            // With no piece to animate, triggering must simply do nothing; an exception here would
            // fail the test.
            effect.Trigger(null);
        }

        /// <summary>
        /// The cell is (6, 7). The absolute offset gives 6.1 and 7.3; half a cell along the
        /// eastward move gives x 6.5, and half a cell along the snail's northward facing gives z
        /// 7.5. The yaw is the configured 10 degrees, plus 90 for east or 0 for north when the
        /// directional rotation applies.
        /// </summary>
        [Theory]
        [InlineData(EffectPositionOffsetType.Absolute, false, 6.1f, 0.2f, 7.3f, 10f)]
        [InlineData(EffectPositionOffsetType.MovementDirection, false, 6.5f, 0.25f, 7f, 10f)]
        [InlineData(EffectPositionOffsetType.MovementDirection, true, 6.5f, 0.25f, 7f, 100f)]
        [InlineData(EffectPositionOffsetType.ActorDirection, true, 6f, 0.25f, 7.5f, 10f)]
        public void ASpawnedObjectStandsOnTheFromCellsTopMovedAndTurnedAsItsOffsetSays(
            EffectPositionOffsetType type, bool directional, float x, float y, float z, float yaw)
        {
            // A snail facing north walks east from a high platform.
            var state = BoardText.Parse("hSnN l").Build(Scenario.Cfg);
            var cell = state.grid.GetCell(6, 7);
            float top = cell.GetPlatformHeightValue();
            var leg = new FakeLeg(0.25f) { Cell = cell, Piece = cell.GetActor()!, Direction = Direction.East };
            var cfg = new TemplateEffectCfg
            {
                template = new Template("Puff", () => new SceneObject("Puff")),
                positionOffsetType = type,
                offset = new Vector3(0.1f, 0.2f - top, 0.3f),
                xzOffset = 0.5f,
                yOffset = 0.25f - top,
                rotation = new Vector3(0f, 10f, 0f),
                applyDirectionalRotation = directional,
            };

            var effect = (TemplateEffect)cfg.CreateEffect(0f, leg, false);
            Assert.Equal(new Vector3(x, y, z), effect.position, new Support.VectorComparer(1e-5f));
            Assert.Equal(yaw, effect.rotation.Y, 4);
        }

        [Fact]
        public void AnEggsBugSpecificSoundIsThePlainClipAndAHeadlessBugHasNone()
        {
            var state = BoardText.Parse("leSn lSn").Build(Scenario.Cfg);
            var clip = AudioClip.Create("Thud", 10, 1, 44100, new float[10]);
            var cfg = new AudioEffectCfg { bugSpecific = true, clip = clip };
            // An egg has no sounds of its own kind to choose from, so the bug-specific setting
            // falls back to the configured clip.
            var egg = new FakeLeg(0.1f) { Cell = state.grid.GetCell(6, 7), Piece = state.grid.GetCell(6, 7).GetEgg()! };
            var bug = new FakeLeg(0.1f) { Cell = state.grid.GetCell(7, 7), Piece = state.grid.GetCell(7, 7).GetActor()! };

            Assert.Same(clip, ((AudioEffect)cfg.CreateEffect(0f, egg, false)).clip);
            // The bug-specific sound does not fall back to the configured clip for a bug; without
            // the setting, as in the next line, the same bug gets that clip.
            Assert.Null(((AudioEffect)cfg.CreateEffect(0f, bug, false)).clip);
            Assert.Same(clip, ((AudioEffect)new AudioEffectCfg { clip = clip }.CreateEffect(0f, bug, false)).clip);
        }

        private static AnimationEffectCfg Animation(AnimationTarget target) =>
            new() { spec = new AnimationSpecification("Squash") { target = target, identifier = "squash" } };
    }
}
