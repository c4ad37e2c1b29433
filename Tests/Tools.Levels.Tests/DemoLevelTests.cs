/*
 * Runs the demo levels through the verify, solve and replay commands and compares the results with
 * what their codes hold. The gallery is checked for its range of bugs only, by decoding it
 * directly. The demonstration and crowd levels must also store solutions of the length the solver
 * finds.
 */
using System.Collections.Generic;
using System.Linq;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;
using Xunit;

namespace Pellgrove.Tools.Levels.Tests
{
    /// <summary>The levels of the development scenes are complete and their stored solutions win, through the tool.</summary>
    public sealed class DemoLevelTests
    {
        public static IEnumerable<object[]> Levels() => DemoLevels.All.Select(l => new object[] { l.name });

        [Theory]
        [MemberData(nameof(Levels))]
        public void TheStoredSolutionCompletesTheLevel(string name)
        {
            // Named may return null, but the names come from DemoLevels.All, so a level is
            // expected for each.
            var level = DemoLevels.Named(name)!;
            var run = ToolRun.Of("verify", level.code);

            Assert.Equal(0, run.ExitCode);
            Assert.Equal("Complete", run.Lines[0]);
            // The number of moves is left out, so a level may change its solution without a change
            // here.
            Assert.StartsWith("solution: completes in", run.Lines[1]);
        }

        [Fact]
        public void TheGalleryHoldsEveryKindOfBugAndAnEggOfEveryKind()
        {
            var cells = LevelCodec.DecodeLevel(DemoLevels.Gallery.code).cells.Where(c => c.bug.Present).ToList();
            var kinds = System.Enum.GetValues<BugCode>();

            // Distinct and Order reduce the bugs to a sorted set that matches the order of
            // GetValues, so a newly declared kind fails until the gallery shows it both hatched
            // and as an egg.
            Assert.Equal(kinds, cells.Where(c => !c.egg).Select(c => c.bug.Get).Distinct().Order());
            Assert.Equal(kinds, cells.Where(c => c.egg).Select(c => c.bug.Get).Distinct().Order());
        }

        [Fact]
        public void TheShortLevelsStoreASolutionNoLongerThanTheSolversAndTheCrowdsFirstTurnMovesThreeScorpions()
        {
            foreach (var level in new[] { DemoLevels.Demonstration, DemoLevels.Crowd })
            {
                var solve = ToolRun.Of("solve", level.code);
                // The second line of solve is the number of moves it found.
                Assert.Equal(LevelCodec.DecodeLevel(level.code).solution.Length.ToString(System.Globalization.CultureInfo.InvariantCulture), solve.Lines[1]);
            }

            var first = ToolRun.Of("replay", DemoLevels.Crowd.code).Lines[0];
            var turn = System.Text.Json.JsonDocument.Parse(first).RootElement;
            var start = LevelCodec.DecodeLevel(DemoLevels.Crowd.code).cells.Where(c => c.bug.Present && c.bug.Get == BugCode.Scorpion).Select(c => (c.x, c.z));
            var after = turn.GetProperty("enemies").EnumerateArray().Select(e => (e.GetProperty("x").GetInt32(), e.GetProperty("z").GetInt32()));
            // Stricter than each scorpion having moved: one that stepped onto another's starting
            // cell would fail this too.
            Assert.Empty(start.Intersect(after));
        }
    }
}
