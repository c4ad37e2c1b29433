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
    /// hold an attack, from the enemies' neighbours alone, and whether the player's bug walks straight off the board.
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

        [Fact]
        public void AMoveForeseenToWalkOffTheBoardHoldsADeadlyFall()
        {
            var random = new Random(11);
            int foreseen = 0;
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
                                foreseen++;
                                Assert.True(Turn.CreateControlledMove(bug, direction, state, Scenario.Cfg, TurnUse.Searched).ContainsDeadlyFall(state), bug + " " + direction);
                            }
                        }
                    }

                    EnemyPathSearchTests.ChangeTheBoard(state, random);
                }
            }

            Assert.True(foreseen > 100, foreseen + " moves foreseen");
        }
    }
}
