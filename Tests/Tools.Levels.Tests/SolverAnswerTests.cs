/*
 * Turns each saved answer into one test row per core count, then solves that fixture and compares
 * the moves and the number of boards with the saved ones. A last test checks that no fixture is
 * left without an answer in the file. A change to the search that alters the board count fails
 * here even if the moves stay the same.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Pellgrove.Tests.Fixtures.Levels;
using Pellgrove.Tools.Levels.Solving;
using Xunit;

namespace Pellgrove.Tools.Levels.Tests
{
    /// <summary>
    /// The solver's answers are kept in a data file beside the fixtures: however the search is split over cores, it
    /// reaches the same boards and finds the same moves.
    /// </summary>
    public sealed class SolverAnswerTests
    {
        private static readonly int[] CoreCounts = { 1, 2, 15 };

        public static IEnumerable<object[]> Answers()
        {
            foreach (string line in File.ReadAllLines(Path.Combine(FixtureLevel.Folder, "solver-answers.txt")))
            {
                if (line.Length == 0 || line.StartsWith('#'))
                {
                    continue;
                }

                var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                foreach (int cores in CoreCounts)
                {
                    // A line "garden 40 5,6,E 6,6,E" gives three rows, for 1, 2 and 15 cores, each
                    // with 40 states and the moves "5,6,E 6,6,E".
                    yield return new object[] { parts[0], cores, int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture), string.Join(" ", parts.Skip(2)) };
                }
            }
        }

        [Theory]
        [MemberData(nameof(Answers))]
        public void TheSolverGivesTheSavedAnswerOnAnyNumberOfCores(string fixture, int cores, int states, string moves)
        {
            var result = new LevelSolver(ToolConfiguration.Cfg).Solve(FixtureLevel.Named(fixture).Level, LevelSolver.DefaultMaxMoves, cores);

            Assert.Equal(moves, string.Join(" ", (object[])result.Solution!));
            Assert.Equal(states, result.States);
        }

        [Fact]
        public void EveryFixtureHasASavedAnswer()
        {
            // Each answer appears once per core count, and the set folds the repeats.
            var saved = Answers().Select(a => (string)a[0]).ToHashSet();

            Assert.All(FixtureLevel.All(), f => Assert.Contains(f.Name, saved));
        }
    }
}
