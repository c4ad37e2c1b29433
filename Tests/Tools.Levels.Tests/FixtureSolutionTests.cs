/*
 * Drives the tool's verify, solve and replay commands over the stored fixtures and over a small
 * board written in the test. Each theory row carries only a fixture's name, and the test looks the
 * fixture up again by it. What solve prints feeds the next steps: its moves are replayed one by
 * one, and its level code is verified. One test calls the solver directly, to compare whole
 * results between core counts.
 */
using System.Collections.Generic;
using System.Linq;
using System.Text.Json;
using Pellgrove.Tests.Fixtures.Levels;
using Pellgrove.Tools.Levels.Solving;
using Xunit;

namespace Pellgrove.Tools.Levels.Tests
{
    /// <summary>Every fixture level through the tool: accepted with its hand-written solution, and solved no longer by the solver.</summary>
    public sealed class FixtureSolutionTests
    {
        public static IEnumerable<object[]> Fixtures() => FixtureLevel.All().Select(f => new object[] { f.Name });

        [Theory]
        [MemberData(nameof(Fixtures))]
        public void VerifyAcceptsTheFixtureWithItsHandWrittenSolution(string name)
        {
            var fixture = FixtureLevel.Named(name);

            var run = ToolRun.Of("verify", fixture.Code);

            Assert.Equal(0, run.ExitCode);
            Assert.Equal(new[] { "Complete", "solution: completes in " + fixture.Level.solution.Length + " moves" }, run.Lines);
        }

        [Theory]
        [MemberData(nameof(Fixtures))]
        public void TheSolversSolutionIsNoLongerThanTheHandWrittenOneAndReplaysToCompletion(string name)
        {
            var fixture = FixtureLevel.Named(name);

            var solve = ToolRun.Of("solve", fixture.Code);

            Assert.Equal(0, solve.ExitCode);
            var lines = solve.Lines;
            // Solve prints the moves, their count and the code with the solution stored, in that
            // order, and the indexes below depend on it.
            Assert.Equal(3, lines.Length);
            var moves = lines[0].Split(' ');
            Assert.Equal(moves.Length.ToString(System.Globalization.CultureInfo.InvariantCulture), lines[1]);
            // A tie passes, since a hand-written solution may already be the shortest; on failure
            // the solver's moves are shown.
            Assert.True(moves.Length <= fixture.Level.solution.Length, lines[0]);

            var replay = ToolRun.Of(new[] { "replay", fixture.Code }.Concat(moves).ToArray());
            Assert.Equal(0, replay.ExitCode);
            var turns = replay.Lines.Select(l => JsonDocument.Parse(l).RootElement).ToList();
            // Replay stops after the turn that ends the level, so fewer turns than moves would
            // mean moves left over after the end.
            Assert.Equal(moves.Length, turns.Count);
            // For a one-move solution this takes no turns and passes, leaving the check to the
            // next line.
            Assert.All(turns.Take(turns.Count - 1), t => Assert.Equal("LevelOngoing", t.GetProperty("result").GetString()));
            Assert.Equal("LevelCompleted", turns[^1].GetProperty("result").GetString());

            // The code printed stores the solution, and the level tool accepts it.
            Assert.Equal(new[] { "Complete", "solution: completes in " + moves.Length + " moves" }, ToolRun.Of("verify", lines[2]).Lines);
        }

        [Fact]
        public void TheSearchFindsTheSameSolutionOnOneCoreAndOnSeveral()
        {
            var level = FixtureLevel.Named("garden").Level;
            var solver = new LevelSolver(ToolConfiguration.Cfg);

            var one = solver.Solve(level, LevelSolver.DefaultMaxMoves, 1);
            var several = solver.Solve(level, LevelSolver.DefaultMaxMoves, 4);

            Assert.NotNull(one.Solution);
            Assert.Equal(one.Solution, several.Solution);
            // Equal moves are not enough: a split search that kept more or fewer boards on the way
            // fails here.
            Assert.Equal(one.States, several.States);
            Assert.True(one.Candidates > 0 && one.Candidates <= one.TurnsBuilt);
        }

        [Fact]
        public void ALevelTheScorpionAlwaysWinsHasNoSolutionWithinTheBound()
        {
            // The snail needs three moves to the star; the scorpion, held back by the mushroom, meets it on the second.
            var level = FixtureLevel.Parse("chase", "board:\nlSn l  l  l*\nl   lM l  lSc\nsolution: 5,6,E 6,6,E 7,6,E");

            var solve = ToolRun.Of("solve", level.Code, "--max-moves", "12");
            var verify = ToolRun.Of("verify", level.Code);

            Assert.Equal((1, "no solution within 12 moves\n"), (solve.ExitCode, solve.Output));
            Assert.Equal(1, verify.ExitCode);
            // The stored solution has three moves and is lost on the second, so verify names move
            // 2, counting from 1.
            Assert.Equal(new[] { "BugsAndStarsBalanced", "solution: fails at move 2 with DeadlyAttack" }, verify.Lines);
        }

        [Fact]
        public void ABoundTooShortForTheShortestSolutionFindsNone()
        {
            var level = FixtureLevel.Named("walkers");

            var solve = ToolRun.Of("solve", level.Code, "--max-moves", "3", "--cores", "2");

            Assert.Equal((1, "no solution within 3 moves\n"), (solve.ExitCode, solve.Output));
        }
    }
}
