using System;
using System.Linq;
using Pellgrove.Game.Runtime.Mechanics.Enemies;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Game.Runtime.Tests.Fixtures;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Mechanics
{
    /// <summary>
    /// What a search tells of a turn without building it, against the turn built in full: whether the enemies' replies
    /// hold an attack, from the enemies' neighbours alone, and whether the player's bug walks straight off the board or
    /// stays put.
    /// Random boards with holes, walls, heights, eggs, mushrooms and several enemies, some of them stunned.
    /// </summary>
    public sealed class TurnForesightTests
    {
        [Fact]
        public void AnEnemyBesideABugAttacksExactlyWhenTheBuiltRepliesHoldAnAttack()
        {
            var random = new Random(7);
            int attacks = 0;
            int walks = 0;
            for (int board = 0; board < 150; board++)
            {
                var state = new LevelState(EnemyPathSearchTests.RandomBoard(random), Scenario.Cfg);
                for (int round = 0; round < 8; round++)
                {
                    var stunned = state.enemyActors.active.Where(_ => random.Next(4) == 0).ToList();
                    stunned.ForEach(e => e.SetStunned(true));

                    var replies = EnemyMovement.CreateEnemyMovesForUpdatedState(state, Scenario.Cfg, TurnUse.Searched);
                    bool built = replies.Any(m => m.ContainsDeadlyAttack());
                    Assert.Equal(built, EnemyMovement.AnEnemyAttacks(state));
                    attacks += built ? 1 : 0;
                    walks += !built && replies.Count > 0 ? 1 : 0;

                    stunned.ForEach(e => e.SetStunned(false));
                    EnemyPathSearchTests.ChangeTheBoard(state, random);
                }
            }

            // Both answers must come up often, with enemies that walk rather than none that reply.
            Assert.True(attacks > 100 && walks > 100, attacks + " attacks, " + walks + " walks");
        }

        // The moving bug's first step east, and whether it stays put: stopped by a wall, a step up or a piece that keeps
        // still; not when it slips through or breaks the wall, merges, pushes, or startles a cockroach.
        [Theory]
        [InlineData("l@SnE> l", true)]
        [InlineData("l@SnE h", true)]
        [InlineData("l@SnE lM", true)]
        [InlineData("l@LbE lSnN", true)]
        [InlineData("l@SnE lScW", true)]
        [InlineData("h@SnE> l", true)]
        [InlineData("l@SpE> l", false)]
        [InlineData("l@RbE> l", false)]
        [InlineData("l@SnE lCrN l l", false)]
        [InlineData("l@AnE lAnN", false)]
        [InlineData("l@SbE lM l", false)]
        [InlineData("l@GhE h", false)]
        [InlineData("l@SnE l", false)]
        public void AMoveForeseenToStayPutChangesNothing(string board, bool staysPut)
        {
            var text = BoardText.Parse(board);
            var state = text.Build(Scenario.Cfg);
            var bug = text.MovingActor(state);

            Assert.Equal(staysPut, Turn.StaysPutAtOnce(bug, Direction.East, Scenario.Cfg));
            if (staysPut)
            {
                Assert.False(Turn.CreateControlledMove(bug, Direction.East, state, Scenario.Cfg, TurnUse.Searched).ContainsMeaningfulChanges());
            }
        }

        [Fact]
        public void AMoveForeseenToWalkOffTheBoardFallsAndOneForeseenToStayPutChangesNothingOnRandomBoards()
        {
            var random = new Random(11);
            int falls = 0;
            int stops = 0;
            for (int board = 0; board < 150; board++)
            {
                var state = new LevelState(EnemyPathSearchTests.RandomBoard(random), Scenario.Cfg);
                for (int round = 0; round < 4; round++)
                {
                    foreach (var bug in state.controlledActors.active.Where(b => b.HasCell && b.Cell.HasPlatform).ToList())
                    {
                        foreach (var direction in Direction.All)
                        {
                            if (Turn.WalksOffAtOnce(bug, direction, Scenario.Cfg))
                            {
                                falls++;
                                Assert.True(Turn.CreateControlledMove(bug, direction, state, Scenario.Cfg, TurnUse.Searched).ContainsDeadlyFall(state), bug + " " + direction);
                            }

                            if (Turn.StaysPutAtOnce(bug, direction, Scenario.Cfg))
                            {
                                stops++;
                                Assert.False(Turn.CreateControlledMove(bug, direction, state, Scenario.Cfg, TurnUse.Searched).ContainsMeaningfulChanges(), bug + " " + direction);
                            }
                        }
                    }

                    EnemyPathSearchTests.ChangeTheBoard(state, random);
                }
            }

            Assert.True(falls > 100 && stops > 100, falls + " falls, " + stops + " stops foreseen");
        }
    }
}
