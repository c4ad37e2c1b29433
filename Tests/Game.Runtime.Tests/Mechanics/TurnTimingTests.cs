/*
 * Checks how time passes through a turn, from single legs up to the player's move, the wait and
 * the enemies' moves. Legs in a sequence run one after another and hand on unused time, while the
 * sequences of a move, and the moves of several enemies, run side by side. The first tests build
 * legs, moves and turns by hand and feed them fixed frame lengths. The later ones play a board
 * through Scenario and compare delays with the configuration.
 */
using System.Collections.Generic;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Tests.Fixtures;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Mechanics
{
    /// <summary>Frame-by-frame play of a turn with legs of known durations (binary fractions, so sums are exact).</summary>
    public sealed class TurnTimingTests
    {
        /// <summary>
        /// Builds a move from arrays of leg durations, one array per sequence. The first array
        /// fills the main sequence.
        /// </summary>
        private static Move MoveOf(params float[][] sequences)
        {
            var all = new Sequences();
            for (int i = 0; i < sequences.Length; i++)
            {
                // Sequences comes with its main sequence, so only the later ones are created here
                // and added below.
                var sequence = i == 0 ? all.mainSequence : new Sequence();
                foreach (float duration in sequences[i])
                {
                    sequence.AddLeg(new DelayLeg(duration, null!, null!, Direction.North));
                }

                if (i > 0)
                {
                    all.Add(sequence);
                }
            }

            return new Move(all, false);
        }

        [Fact]
        public void TheSpillOfOneLegGoesOnToTheNext()
        {
            var sequence = new Sequence();
            var first = new DelayLeg(0.375f, null!, null!, Direction.North);
            var second = new DelayLeg(0.25f, null!, null!, Direction.North);
            sequence.AddLeg(first);
            sequence.AddLeg(second);

            sequence.Apply(0.25f);
            Assert.False(first.Done());
            // The first leg needs only 0.125 of this frame, and the other 0.125 goes to the second
            // leg. That leaves 0.125 of its 0.25, which the two frames of 0.0625 below use up
            // exactly.
            sequence.Apply(0.25f);
            Assert.True(first.Done());
            Assert.Equal(1, sequence.CurrentLegIndex);
            sequence.Apply(0.0625f);
            Assert.False(sequence.Done());
            sequence.Apply(0.0625f);
            Assert.True(sequence.Done());
        }

        [Fact]
        public void LegsShorterThanAFrameFinishWithinIt()
        {
            var sequence = new Sequence();
            var instant = new SimpleInstantLeg(new InstantLegCfg(), null!, null!, Direction.North);
            sequence.AddLeg(new DelayLeg(0.125f, null!, null!, Direction.North));
            sequence.AddLeg(instant);
            sequence.AddLeg(new DelayLeg(0.125f, null!, null!, Direction.North));
            // The three legs last 0.125 + 0 + 0.125 = 0.25 together, so a single frame of 0.5 must
            // run through all of them.
            sequence.Apply(0.5f);
            Assert.True(sequence.Done());

            // An instant leg fires once, reports done and hands the whole delta on.
            var alone = new SimpleInstantLeg(new InstantLegCfg(), null!, null!, Direction.North);
            alone.Apply(0.016f);
            alone.Apply(0.5f);
            Assert.True(alone.Done());
            // The spill is still that of the first call; applying a finished instant leg again
            // does not replace it with 0.5.
            Assert.Equal(0.016f, alone.GetSpillTime());
        }

        [Fact]
        public void ADelayLegCountsNothingExcludingDelay()
        {
            var delay = new DelayLeg(0.3f, null!, null!, Direction.North);
            Assert.Equal(0.3f, delay.Duration());
            Assert.Equal(0f, delay.DurationExcludingDelay());
        }

        [Fact]
        public void PlayerMoveThenWaitThenEnemiesInParallel()
        {
            // The move lasts as long as its longest sequence, 0.5 and not 0.125, which makes four
            // frames.
            var player = MoveOf(new[] { 0.25f, 0.25f }, new[] { 0.125f });
            var quick = MoveOf(new[] { 0.25f });
            var slow = MoveOf(new[] { 0.125f, 0.375f });
            var turn = new Turn(player, new List<Move> { quick, slow }, 0.25f);
            var states = new List<Turn.State>();
            for (int frame = 0; frame < 12; frame++)
            {
                turn.Apply(0.125f);
                // The state is read after each frame, so it shows the phase in which the frame
                // ended: the fourth frame finishes the player's move and already reports
                // EnemyWait. The enemies then take four frames for the slower 0.5; one after the
                // other they would need six. Frames after the end leave the turn at Done.
                states.Add(turn.CurrentState);
            }

            // Four frames of the player's move, two of waiting; the first enemy frame gets its full delta; both enemies play at once.
            Assert.Equal(
                new[]
                {
                    Turn.State.ControlledMove, Turn.State.ControlledMove, Turn.State.ControlledMove, Turn.State.EnemyWait,
                    Turn.State.EnemyWait, Turn.State.EnemyMoves,
                    Turn.State.EnemyMoves, Turn.State.EnemyMoves, Turn.State.EnemyMoves, Turn.State.Done,
                    Turn.State.Done, Turn.State.Done,
                },
                states);
            Assert.True(quick.Done());
            Assert.True(slow.Done());
        }

        [Fact]
        public void WithoutEnemyMovesTheTurnEndsWithThePlayersMove()
        {
            // The wait of 0.5 is skipped when no enemy moves, so the turn is done after 0.25.
            var turn = new Turn(MoveOf(new[] { 0.25f }), Move.None, 0.5f);
            turn.Apply(0.125f);
            Assert.Equal(Turn.State.ControlledMove, turn.CurrentState);
            turn.Apply(0.125f);
            Assert.True(turn.Done());
        }

        [Fact]
        public void WithNoWaitTheEnemiesFollowAtOnce()
        {
            // A wait of zero must not cost a frame: the frame that ends the player's move already
            // leads to EnemyMoves.
            var turn = new Turn(MoveOf(new[] { 0.125f }), new List<Move> { MoveOf(new[] { 0.125f }) }, 0f);
            turn.Apply(0.125f);
            Assert.Equal(Turn.State.EnemyMoves, turn.CurrentState);
            turn.Apply(0.125f);
            Assert.True(turn.Done());
        }

        [Theory]
        // Stars reached without a star jump hold the enemies back by the configured wait; a star jump does not.
        [InlineData("lScS l l l l@SnE l*", true)]
        [InlineData("lScS l l l l@An3E l*", false)]
        public void TheEnemiesWaitForAStarCapture(string board, bool waits)
        {
            var scenario = Scenario.Play(board, "E", simulation: false);
            float expected = waits ? Scenario.Cfg.Enemies.starsReachedEnemyWait : 0f;
            Assert.Equal(expected, scenario.Turn.EnemyWaitTime, 4);
        }

        [Fact]
        public void EnemiesAreStaggeredByTheirLeadingDelay()
        {
            var scenario = Scenario.Play("lScE lScE l l l l@SnW l", "W");
            // The front enemy comes first in the list. Its move also starts with a DelayLeg, one
            // of zero length, so the cast holds for both enemies.
            var front = (DelayLeg)scenario.Turn.enemyMoves[0].sequences.mainSequence.legs[0];
            var rear = (DelayLeg)scenario.Turn.enemyMoves[1].sequences.mainSequence.legs[0];
            Assert.Equal(0f, front.Duration());
            Assert.Equal(Scenario.Cfg.Enemies.delayBetweenEnemies, rear.Duration());
        }

        [Fact]
        public void PushedPiecesStartOneAfterAnother()
        {
            var scenario = Scenario.Play("l@SbE lM lCpN l", "E");
            var sequences = scenario.Turn.controlledMove.sequences.sequences;
            var behaviour = Scenario.Cfg.Movements.ForBug(Pellgrove.Game.Runtime.Serialization.Levels.Core.BugCode.StagBeetle).behaviour;
            // The first pushed piece waits for the initial delay alone, and the next one for a
            // further pushOffset, so the row sets off piece by piece. Index 0 is skipped, as the
            // expected delays apply to the pushed pieces.
            Assert.Equal(behaviour.initialPushDelay, sequences[1].legs[0].Duration(), 5);
            Assert.Equal(behaviour.initialPushDelay + behaviour.pushOffset, sequences[2].legs[0].Duration(), 5);
        }
    }
}
