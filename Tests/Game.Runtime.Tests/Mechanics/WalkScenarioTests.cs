/*
 * Checks how a turn plays out on one-line boards, where each test plays its rows through
 * Scenario.Play and compares the finished result with the expected text. A board lists its cells
 * from west to east, split by spaces: "@" marks the piece that moves, a closing compass letter its
 * facing, ">" a wall on the cell's east side and "*" a star. In the legs, "|" divides the sequence
 * of one piece from that of the next one to react. The rows move east, so the cells to the right
 * of the mover are the ones that matter.
 */
using Pellgrove.Game.Runtime.Tests.Fixtures;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Mechanics
{
    /// <summary>Board, move → the legs played, the board after the turn, and whether the move counts.</summary>
    public sealed class WalkScenarioTests
    {
        /// <summary>
        /// Sn walks one cell, Cp two and Lt three, so "l@CpE l l l" leaves its last cell empty. A
        /// walk that uses up its distance goes straight to terminateMove, while one cut short by a
        /// wall, a higher platform or a piece adds "stop" first. Falls and bounces carry a bug
        /// beyond its distance: in "h@SnE lM leCp t l" it drops onto the M, bounces to the egg,
        /// then to the trampoline, and is thrown to the last cell, while the egg opens into CpN.
        /// </summary>
        [Theory]
        // Plain walks: the distance runs out, a bug turns first when it faces elsewhere.
        [InlineData("l@Sn l l", "E", "rotate walk terminateMove", "l lSnE l", true)]
        [InlineData("l@SnE l", "E", "walk terminateMove", "l lSnE", true)]
        [InlineData("l@CpE l l l", "E", "walk walk terminateMove", "l l lCpE l", true)]
        [InlineData("l@LtE l l l l", "E", "walk walk walk terminateMove", "l l l lLtE l", true)]
        // Rule 1, a wall on the own height: the wall behaviour decides.
        [InlineData("l@LbE l> l", "E", "walk stop terminateMove", "l lLbE> l", true)]
        // Rule 2, a higher platform stops the walker before any wall on that edge is looked at.
        [InlineData("l@LbE l l h", "E", "walk walk stop terminateMove", "l l lLbE h", true)]
        [InlineData("l@RbE> h", "E", "stop terminateMove", "lRbE> h", false)]
        // Rule 3, a piece at the same height: the bump behaviour decides.
        [InlineData("l@SnE lCpN", "E", "stop terminateMove", "lSnE lCpN", false)]
        [InlineData("l@SnE lM", "E", "stop terminateMove", "lSnE lM", false)]
        // Rule 4: off the board, a flat step, a trampoline, a fall onto something or onto a bare platform.
        [InlineData("l@SnE .", "E", "walkToAbyss terminateMove", "l .SnE falls: Sn", true)]
        [InlineData("l@SnE t l", "E", "walk trampoline fallLanding terminateMove", "l t lSnE", true)]
        [InlineData("h@SnE l", "E", "fallToPlatform fallLanding terminateMove", "h lSnE", true)]
        [InlineData("h@SnE lCpN l", "E", "fallToBounce bounce fallLanding terminateMove", "h lCpN lSnE", true)]
        [InlineData("h@SnE lCpN .", "E", "fallToBounce bounceToAbyss terminateMove", "h lCpN .SnE falls: Sn", true)]
        [InlineData("h@SnE lScW l", "E", "fallToBounce bounce fallLanding terminateMove | delay enemyStunned", "h lScW lSnE", true)]
        [InlineData("h@SnE lM leCp t l", "E", "fallToBounce bounce bounce trampoline fallLanding terminateMove | delay eggCracked terminateMove", "h lM lCpN t lSnE", true)]
        // A long walk over a bare trampoline ends where the bounce ends, whatever distance was left.
        [InlineData("l@LbE t l h", "E", "walk trampoline fallLanding terminateMove", "l t lLbE h", true)]
        public void Walking(string board, string direction, string legs, string after, bool meaningful)
        {
            // The whole turn is played here, the reactions of other pieces included, so the
            // asserts look at one finished result.
            var scenario = Scenario.Play(board, direction);
            // Legs is a single string, so this pins the order of the steps and also fails on a
            // missing or extra reaction after a "|".
            Assert.Equal(legs, scenario.Legs);
            // Only the expected board goes through Normalize, so After has to come out in that
            // form already, or equal boards would differ as text.
            Assert.Equal(Scenario.Normalize(after), scenario.After);
            // False goes with the rows where pieces and walls end up where they began.
            Assert.Equal(meaningful, scenario.Meaningful);
        }

        /// <summary>
        /// Sp gets past a wall and leaves it standing, Rb removes it. The suffix of that first leg
        /// tells what lies behind the wall: Flat for a free cell at the same height, ToFall for a
        /// lower one, ToAbyss for no platform and ToStop for a piece at the same height. Passing
        /// the wall uses up a step: in "l@RbE&gt; l l l" demolishFlat and one walk make two cells.
        /// In the first row a wall stands between Sn and Cr, and no "spook" follows.
        /// </summary>
        [Theory]
        [InlineData("l@SnE> lCrN l l", "E", "stop terminateMove", "lSnE> lCrN l l", false)]
        [InlineData("l@SpE> l h", "E", "squeezeFlat stop terminateMove", "l> lSpE h", true)]
        [InlineData("h@SpE> l", "E", "squeezeToFall fallLanding terminateMove", "h> lSpE", true)]
        [InlineData("h@SpE> lCpN l", "E", "squeezeToFall bounce fallLanding terminateMove", "h> lCpN lSpE", true)]
        [InlineData("l@SpE> .", "E", "squeezeToAbyss terminateMove", "l> .SpE falls: Sp", true)]
        [InlineData("l@SpE> lCpN", "E", "squeezeToStop terminateMove", "lSpE> lCpN", false)]
        [InlineData("l@SpE> t l h", "E", "squeezeFlat trampoline fallLanding terminateMove", "l> t lSpE h", true)]
        [InlineData("l@RbE> l l l", "E", "demolishFlat walk terminateMove", "l l lRbE l", true)]
        [InlineData("h@RbE> l", "E", "demolishToFall fallLanding terminateMove", "h lRbE", true)]
        [InlineData("l@RbE> .", "E", "demolishToAbyss terminateMove", "l .RbE falls: Rb", true)]
        // The demolisher stays when a piece stands behind the wall, but the wall is gone and that bug reacts.
        [InlineData("l@RbE> lCpN", "E", "demolishToStop terminateMove", "lRbE lCpN", true)]
        [InlineData("l@RbE> lCrN l l", "E", "demolishToStop terminateMove | delay spook delay rotate walk walk terminateMove", "lRbE l l lCrE", true)]
        public void Walls(string board, string direction, string legs, string after, bool meaningful)
        {
            var scenario = Scenario.Play(board, direction);
            Assert.Equal(legs, scenario.Legs);
            Assert.Equal(Scenario.Normalize(after), scenario.After);
            // Taking down a wall is enough for a move to count: "l@RbE> lCpN" gives true with Rb
            // still in its cell, while Sp stopped in the same place gives false.
            Assert.Equal(meaningful, scenario.Meaningful);
        }

        /// <summary>
        /// Sb advances when the whole line in front of it can shift by one cell, so a wall or a
        /// higher platform behind the last piece holds everything: "l@SbE lM lCpN&gt; l" stays as
        /// it is. Otherwise each pushed piece gets a sequence of its own after a "delay". An M
        /// pushed from h onto lScN bounces on to the next cell, and the stun of the Sc is listed
        /// before the legs of the M.
        /// </summary>
        [Theory]
        [InlineData("l@SbE lM l", "E", "walk terminateMove | delay pushedFlat terminateMove", "l lSbE lM", true)]
        [InlineData("l@SbE lM lCpN l", "E", "walk terminateMove | delay pushedFlat terminateMove | delay pushedFlat terminateMove", "l lSbE lM lCpN", true)]
        [InlineData("l@SbE lM> l", "E", "stop terminateMove", "lSbE lM> l", false)]
        [InlineData("l@SbE lM lCpN> l", "E", "stop terminateMove", "lSbE lM lCpN> l", false)]
        [InlineData("l@SbE lM h", "E", "stop terminateMove", "lSbE lM h", false)]
        // The bug stopped against may flee even though nothing was pushed.
        [InlineData("l@SbE lCrN h", "E", "stop terminateMove | delay spook delay rotate stop terminateMove", "lSbE lCrE h", false)]
        [InlineData("h@SbE hM l", "E", "walk terminateMove | delay pushedToFall fallLanding terminateMove", "h hSbE lM", true)]
        [InlineData("h@SbE hM lScN l", "E", "walk terminateMove | delay enemyStunned | delay pushedToFall bounce fallLanding terminateMove", "h hSbE lScN lM", true)]
        [InlineData("l@SbE lM .", "E", "walk terminateMove | delay pushedToAbyss terminateMove", "l lSbE .", true)]
        [InlineData("l@SbE lCpN .", "E", "walk terminateMove | delay pushedToAbyss terminateMove", "l lSbE .CpN falls: Cp", true)]
        [InlineData("l@SbE leCp l*", "E", "walk terminateMove | delay pushedFlat terminateMove", "l lSbE l*eCp", true)]
        [InlineData("l@SbE lCpN l*", "E", "walk terminateMove | delay pushedFlat starsReached terminateMove", "l lSbE l", true)]
        // A pushed piece that falls onto a bug bounces on, here into the abyss.
        [InlineData("h@SbE hM lCpN", "E", "walk terminateMove | delay pushedToFall bounceToAbyss terminateMove", "h hSbE lCpN", true)]
        public void Pushing(string board, string direction, string legs, string after, bool meaningful)
        {
            var scenario = Scenario.Play(board, direction);
            Assert.Equal(legs, scenario.Legs);
            // An M that drops off the board leaves no "falls:" entry, while a Cp does. A star
            // stays under an egg pushed onto it, but a pushed CpN takes it and leaves the board.
            Assert.Equal(Scenario.Normalize(after), scenario.After);
            // Turning is not enough to count: in "l@SbE lCrN h" the Cr ends up facing east in its
            // old cell, and the result is false.
            Assert.Equal(meaningful, scenario.Meaningful);
        }

        /// <summary>
        /// The number after An is how many are stacked, one when it is absent, and a stack holds
        /// three at most. A merge fills the target up to three and leaves the rest behind: An3 onto
        /// An2 moves one, which gives An2 and An3. When everything fits, as with An onto An2, the
        /// mover's cell is emptied. A full stack or another kind stops the mover.
        /// </summary>
        [Theory]
        [InlineData("l@An2E lAn2N", "E", "merge terminateMove", "lAnE lAn3E", true)]
        [InlineData("l@AnE lAn2E", "E", "merge terminateMove", "l lAn3E", true)]
        [InlineData("l@An3E lAnW", "E", "merge terminateMove", "lAnE lAn3E", true)]
        [InlineData("l@An3E lAn2E", "E", "merge terminateMove", "lAn2E lAn3E", true)]
        [InlineData("l@AnE lAn3N", "E", "stop terminateMove", "lAnE lAn3N", false)]
        [InlineData("l@AnE lSnN", "E", "stop terminateMove", "lAnE lSnN", false)]
        [InlineData("l@AnE lScN", "E", "stop terminateMove", "lAnE lScN", false)]
        public void Merging(string board, string direction, string legs, string after, bool meaningful)
        {
            var scenario = Scenario.Play(board, direction);
            Assert.Equal(legs, scenario.Legs);
            // The filled stack takes the mover's facing, so An2N becomes An3E, whereas a target
            // that was refused keeps its own.
            Assert.Equal(Scenario.Normalize(after), scenario.After);
            Assert.Equal(meaningful, scenario.Meaningful);
        }

        /// <summary>
        /// Stars are taken in the cell where the move ends, not in those it crosses: Lb passes "l*"
        /// and runs off the far side in one row, but leaves with the star when "h" stops it there.
        /// A stack loses one bug per star, so An3 on one star goes on as An2 after a "starJump",
        /// and on three stars nothing remains. A merge ends the move, which is why the last row
        /// keeps its star.
        /// </summary>
        [Theory]
        // One star per live bug: a single bug leaves the board with its star.
        [InlineData("l@SnE l*", "E", "walk starsReached terminateMove", "l l", true)]
        [InlineData("l@SnE l**", "E", "walk starsReached terminateMove", "l l*", true)]
        [InlineData("l@An3E l*", "E", "walk starsReached starJump terminateMove", "l lAn2E", true)]
        [InlineData("l@An3E l***", "E", "walk starsReached terminateMove", "l l", true)]
        [InlineData("l@LbE l* h", "E", "walk stop starsReached terminateMove", "l l h", true)]
        [InlineData("l@LbE l* l", "E", "walk walk walkToAbyss terminateMove", "l l* l falls: Lb", true)]
        [InlineData("l@An2E lAnE l*", "E", "merge terminateMove", "l lAn3E l*", true)]
        public void Stars(string board, string direction, string legs, string after, bool meaningful)
        {
            var scenario = Scenario.Play(board, direction);
            Assert.Equal(legs, scenario.Legs);
            Assert.Equal(Scenario.Normalize(after), scenario.After);
            Assert.Equal(meaningful, scenario.Meaningful);
        }

        /// <summary>
        /// Gh jumps one cell and, unlike the walkers, clears a wall and a step up. Bb lands two
        /// cells away and passes over the CpN between. Fl lands three cells away whatever is there:
        /// in ". . . l" it falls, although a platform follows. Bf comes down on the first platform
        /// ahead in these rows, the next cell in "l l" and the third in ". . l".
        /// </summary>
        [Theory]
        [InlineData("l@GhE l> h", "E", "jump fallLanding terminateMove", "l lGhE> h", true)]
        [InlineData("l@GhE> h", "E", "jump fallLanding terminateMove", "l> hGhE", true)]
        [InlineData("l@GhE lCpN l", "E", "jump bounce fallLanding terminateMove", "l lCpN lGhE", true)]
        [InlineData("l@GhE .", "E", "jumpToAbyss terminateMove", "l .GhE falls: Gh", true)]
        [InlineData("l@GhE l*", "E", "jump starsReached terminateMove", "l l", true)]
        [InlineData("l@BbE lCpN l l", "E", "takeOff land terminateMove", "l lCpN lBbE l", true)]
        [InlineData("l@FlE . . l l", "E", "takeOff fly land terminateMove", "l . . lFlE l", true)]
        [InlineData("l@FlE . . lCpN l", "E", "takeOff fly land bounce fallLanding terminateMove", "l . . lCpN lFlE", true)]
        [InlineData("l@FlE . . . l", "E", "takeOff fly landAbyss terminateMove", "l . . .FlE l falls: Fl", true)]
        [InlineData("l@BfE . . l", "E", "takeOff fly land terminateMove", "l . . lBfE", true)]
        [InlineData("l@BfE l l", "E", "flyShort terminateMove", "l lBfE l", true)]
        [InlineData("l@BfE lCpN l", "E", "flyShort bounce fallLanding terminateMove", "l lCpN lBfE", true)]
        [InlineData("l@BfE .", "E", "takeOffToAbyss terminateMove", "l .BfE falls: Bf", true)]
        public void JumpingAndFlying(string board, string direction, string legs, string after, bool meaningful)
        {
            var scenario = Scenario.Play(board, direction);
            Assert.Equal(legs, scenario.Legs);
            Assert.Equal(Scenario.Normalize(after), scenario.After);
            Assert.Equal(meaningful, scenario.Meaningful);
        }

        /// <summary>
        /// A Cr that is stopped against turns to the direction of the move and walks up to two
        /// cells. With two in a row, the first turns and stops against the second, which then turns
        /// and walks from the third cell to the fifth.
        /// </summary>
        [Theory]
        [InlineData("l@SnE lCrN l l l", "E", "stop terminateMove | delay spook delay rotate walk walk terminateMove", "lSnE l l lCrE l", true)]
        // A fleeing bug follows the walking rules: it can stop against another that flees in turn, or run off the board.
        [InlineData("l@SnE lCrN lCrN l l l", "E", "stop terminateMove | delay spook delay rotate stop terminateMove | delay spook delay rotate walk walk terminateMove", "lSnE lCrE l l lCrE l", true)]
        [InlineData("l@SnE lCrN .", "E", "stop terminateMove | delay spook delay rotate walkToAbyss terminateMove", "lSnE l .CrE falls: Cr", true)]
        [InlineData("l@SnE lCrN l l*", "E", "stop terminateMove | delay spook delay rotate walk walk starsReached terminateMove", "lSnE l l l", true)]
        public void Fleeing(string board, string direction, string legs, string after, bool meaningful)
        {
            var scenario = Scenario.Play(board, direction);
            Assert.Equal(legs, scenario.Legs);
            Assert.Equal(Scenario.Normalize(after), scenario.After);
            // True although Sn stays in its cell: the flight of another bug makes the move count.
            Assert.Equal(meaningful, scenario.Meaningful);
        }

        [Theory]
        // A jumper or flyer that another bug stops against never flees; only walkers do.
        [InlineData("l@SnE lGhN l")]
        [InlineData("l@SnE lBfN l")]
        public void NonWalkersDoNotFlee(string board)
        {
            var scenario = Scenario.Play(board, "E");
            // The whole string is compared, so a flight would show up here as a second sequence
            // after a "|".
            Assert.Equal("stop terminateMove", scenario.Legs);
            Assert.False(scenario.Meaningful);
        }
    }
}
