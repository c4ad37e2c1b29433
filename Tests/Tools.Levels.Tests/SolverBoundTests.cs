/*
 * Checks where a solve gives up and what it reports on the way. Some tests run the whole tool and
 * compare exit codes and text; others call the solver directly, where the outcome, board count and
 * progress can be read as values. The one on swapped eggs needs no search: it builds a state,
 * moves pieces by hand and compares the keys. The last ones pin the usage text and the messages
 * for refused input.
 */
using System;
using System.Linq;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Tests.Fixtures.Levels;
using Pellgrove.Tools.Levels.Solving;
using Xunit;

namespace Pellgrove.Tools.Levels.Tests
{
    /// <summary>The solver's bound on boards, its progress, and what it tells about a command line it refuses.</summary>
    public sealed class SolverBoundTests
    {
        private static readonly FixtureLevel Crowd = FixtureLevel.Large("crowd");

        [Fact]
        public void ALevelWithTooManyBoardsStopsAtTheBoundWithItsOwnExitCode()
        {
            var run = ToolRun.Of("solve", Crowd.Code, "--max-boards", "10000");

            // Progress and the reason for stopping go to the error stream, so the output stays
            // empty and cannot be taken for an answer.
            Assert.Equal((LevelTool.OutOfBoards, string.Empty), (run.ExitCode, run.Output));
            var lines = run.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Assert.StartsWith("depth 1: ", lines[0]);
            // The depth may be any number and the end of the line is left open; the bound is
            // printed with a thousands separator.
            Assert.Matches("^stopped at depth [0-9]+: the search needs more than 10,000 boards \\(--max-boards\\)", lines[^1]);
        }

        [Fact]
        public void TheLargeLevelIsPlayableByHand()
        {
            var run = ToolRun.Of("verify", Crowd.Code);

            Assert.Equal((0, "Complete"), (run.ExitCode, run.Lines[0]));
        }

        [Fact]
        public void TheSolverKeepsNoMoreBoardsThanItsBound()
        {
            var result = new LevelSolver(ToolConfiguration.Cfg).Solve(Crowd.Level, new SolveLimits(SolveLimits.DefaultMaxMoves, 5000, 4));

            Assert.Equal(SolveOutcome.TooManyBoards, result.Outcome);
            // The bound holds for the four cores together, not for each one.
            Assert.True(result.States <= 5000, result.States.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Assert.Null(result.Solution);
        }

        [Theory]
        [InlineData("garden")]
        [InlineData("scorpions")]
        public void TheCandidatesAreTheSameOnAnyNumberOfCores(string fixture)
        {
            var level = FixtureLevel.Named(fixture).Level;
            var solver = new LevelSolver(ToolConfiguration.Cfg);

            var counts = new[] { 1, 3, 15 }.Select(cores => solver.Solve(level, LevelSolver.DefaultMaxMoves, cores)).Select(r => (r.Candidates, r.TurnsBuilt)).ToList();

            // Both counts are compared as a pair with the one-core run, so splitting the work may
            // not build extra turns.
            Assert.All(counts, c => Assert.Equal(counts[0], c));
        }

        [Fact]
        public void EachDepthIsReportedOnce()
        {
            var progress = new System.Collections.Generic.List<DepthProgress>();

            var result = new LevelSolver(ToolConfiguration.Cfg).Solve(FixtureLevel.Named("walkers").Level, new SolveLimits(3, SolveLimits.DefaultMaxBoards, 2), progress.Add);

            Assert.Equal(SolveOutcome.NoSolution, result.Outcome);
            Assert.Equal(new[] { 1, 2, 3 }, progress.Select(p => p.Depth));
            Assert.Equal(result.States, progress[^1].Boards);
            // The starting board is kept but found at no depth, hence the one less: depths adding
            // 4, 9 and 20 boards give 34 states.
            Assert.Equal(result.States - 1, progress.Sum(p => p.NewBoards));
        }

        [Fact]
        public void TwoEnemyEggsSwappedAreTwoBoards()
        {
            // The first row lies at z 6 and starts at x 5, so the two eggs stand on 5,6 and 7,6.
            var level = FixtureLevel.Parse("eggs", "board:\nleSc l leSc\nlSn  l l*").Level;
            var state = new LevelState(level, ToolConfiguration.Cfg);
            var key = new StateKey(state);
            var before = new ulong[key.Words];
            var after = new ulong[key.Words];
            key.Of(state, before);

            var first = state.grid.GetCell(5, 6).GetEgg()!;
            var second = state.grid.GetCell(7, 6).GetEgg()!;
            // The first egg leaves its cell before the second enters it, and then takes the
            // second's old cell. The same cells hold eggs as before, so only a key that tells
            // which egg is where can differ.
            first.UnlinkCell();
            second.LinkCell(state.grid.GetCell(5, 6));
            first.LinkCell(state.grid.GetCell(7, 6));
            key.Of(state, after);

            Assert.NotEqual(before, after);
        }

        [Fact]
        public void HelpPrintsTheUsage()
        {
            var run = ToolRun.Of("--help");

            Assert.Equal((0, LevelTool.Usage + "\n"), (run.ExitCode, run.Output));
            Assert.Contains("--max-boards", run.Output);
        }

        [Fact]
        public void ALevelCodeThatDoesNotDecodeIsNamed()
        {
            var run = ToolRun.Of("describe", "not*base64");

            Assert.Equal(LevelTool.BadInput, run.ExitCode);
            Assert.EndsWith("(in \"not*base64\")\n", run.Error);
        }

        /// <summary>
        /// The first value is the expected message and the rest become the command line, so the
        /// first row runs with no arguments at all.
        /// </summary>
        [Theory]
        [InlineData("no command given")]
        [InlineData("unknown command \"explain\"", "explain", "x")]
        [InlineData("verify needs a level code or link", "verify")]
        [InlineData("verify does not take \"extra\"", "verify", "x", "extra")]
        [InlineData("solve does not take \"--fast\"", "solve", "x", "--fast")]
        [InlineData("--max-moves needs a number after it", "solve", "x", "--max-moves")]
        [InlineData("--max-moves takes a whole number of 0 or more, not \"-3\"", "solve", "x", "--max-moves", "-3")]
        [InlineData("--max-boards takes a whole number of 1 or more, not \"0\"", "solve", "x", "--max-boards", "0")]
        [InlineData("--cores takes a whole number of 0 or more, not \"many\"", "solve", "x", "--cores", "many")]
        public void ARefusedCommandLineNamesWhatItRefuses(string message, params string[] args)
        {
            var run = ToolRun.Of(args);

            Assert.Equal(LevelTool.BadInput, run.ExitCode);
            Assert.Equal(LevelTool.Usage + "\n" + message + "\n", run.Error);
        }
    }
}
