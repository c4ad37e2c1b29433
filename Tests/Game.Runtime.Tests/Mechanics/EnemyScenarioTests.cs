using Pellgrove.Game.Runtime.Tests.Fixtures;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Mechanics
{
    /// <summary>The enemies' replies within the player's turn: board, move → each enemy's legs (joined by "||"), the board after, a deadly attack.</summary>
    public sealed class EnemyScenarioTests
    {
        [Theory]
        // An enemy beside a bug attacks it; the attack is deadly.
        [InlineData("lScE l l@SnW", "W", "attack", "lScE lSnW l", true)]
        // Further away it walks one cell towards the nearest bug, and warns when it ends beside one.
        [InlineData("lScS l l l l@SnW l", "W", "delay rotate walk terminateMove", "l lScE l lSnW l l", false)]
        [InlineData("lScS l l l@SnW l", "W", "delay rotate walk terminateMove readyToAttack", "l lScE lSnW l l", false)]
        [InlineData("lScS l l@SnW l", "W", "rotate attack", "lScE lSnW l l", true)]
        // A mushroom blocks the way: of the two equal ways round, the one to the enemy's left was found first.
        [InlineData("l l l / lScE lM lCpN / l l l / h h@SnE h", "E", "delay rotate walk terminateMove", "lScN l l / l lM lCpN / l l l / h h hSnE", false)]
        // A wall blocks the attack and the straight way; the enemy goes round.
        [InlineData("lScE> l l@SnW / l l l", "W", "delay rotate walk terminateMove", "l> lSnW l / lScS l l", false)]
        // A height step blocks every way: no reply.
        [InlineData("lScE hCpN h@SnE h", "E", "", "lScE hCpN h hSnE", false)]
        // An egg blocks the way as well.
        [InlineData("lScE leCp lCpN / h h@SnE h", "E", "", "lScE leCp lCpN / h h hSnE", false)]
        // Of two bugs beside it the enemy attacks the one it faces, else the one to its left.
        [InlineData("l lCpN l / lLtN lScN l / h h@SnE h", "E", "attack", "l lCpN l / lLtN lScN l / h h hSnE", true)]
        [InlineData("l lCpN l / lLtN lScE l / h h@SnE h", "E", "rotate attack", "l lCpN l / lLtN lScN l / h h hSnE", true)]
        // Two enemies beside one bug: the smaller order attacks, the other has nobody left to attack.
        [InlineData("lScE lCpN lScW / h h@SnE h", "E", "attack || ", "lScE lCpN lScW / h h hSnE", true)]
        // Once an enemy has attacked, enemies further away hold still.
        [InlineData("lScE lCpN l l lScW / h h@SnE h h", "E", "attack || ", "lScE lCpN l l lScW / h h hSnE h", true)]
        // In a corridor the front enemy moves first; the rear one then steps through the free cell behind it.
        [InlineData("lScE lScE l l l@SnW l", "W", "delay walk terminateMove readyToAttack || delay walk terminateMove", "l lScE lScE lSnW l l", false)]
        // A stunned enemy neither moves nor attacks in the turn it was stunned.
        [InlineData("h@SnE lScW l", "E", "", "h lScW lSnE", false)]
        // An enemy hatched during the player's move answers in the same turn.
        [InlineData("h@SnE leSc l l", "E", "rotate attack", "h lScE lSnE l", true)]
        public void Replies(string board, string direction, string enemyLegs, string after, bool deadlyAttack)
        {
            var scenario = Scenario.Play(board, direction);
            Assert.Equal(enemyLegs, scenario.EnemyLegs);
            Assert.Equal(Scenario.Normalize(after), scenario.After);
            Assert.Equal(deadlyAttack, scenario.Turn.ContainsDeadlyAttack());
        }

        [Theory]
        [InlineData("lScE l@SnW", "W")]
        [InlineData("l hCpN / lScE l@SnN", "N")]
        public void NoReplyToAMoveThatChangedNothing(string board, string direction)
        {
            var scenario = Scenario.Play(board, direction);
            Assert.False(scenario.Meaningful);
            Assert.Empty(scenario.Turn.enemyMoves);
        }

        [Fact]
        public void NoReplyToADeadlyFall()
        {
            var scenario = Scenario.Play("lScE l l@SnE .", "E");
            Assert.True(scenario.Turn.ContainsDeadlyFall(scenario.State));
            Assert.Empty(scenario.Turn.enemyMoves);
        }
    }
}
