/*
 * Runs the level tool's commands through ToolRun.Of and checks exit code, output and error text.
 * Exit code 0 means success, 1 is verify turning down a level it could read, and 2 stands for bad
 * input, an illegal move or a wrong command line. Many tests start from the egg fixture, either
 * from its code as it is or from a variant that With builds and Code encodes again. Others draw a
 * small board as text and have it parsed. The replay command prints one JSON object per line,
 * which the tests compare as text or parse.
 */
using System.Collections.Generic;
using System.Linq;
using System.Text.Json;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;
using Pellgrove.Game.Runtime.Shared.Grids;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Data.Utilities;
using Pellgrove.Tests.Fixtures.Levels;
using Xunit;

namespace Pellgrove.Tools.Levels.Tests
{
    public sealed class CommandTests
    {
        /// <summary>
        /// Shared by the tests of this class, so they must not change it; With works on a copy of
        /// its cells. Its stored solution has two moves, 5,7,E and 6,7,S.
        /// </summary>
        private static readonly FixtureLevel Egg = FixtureLevel.Named("egg");

        public static IEnumerable<object[]> Undecodable()
        {
            // Crosses four commands with four broken inputs, 16 cases in all, so that the commands
            // agree on the exit code and the message.
            foreach (string command in new[] { "describe", "verify", "replay", "solve" })
            {
                // The asterisk is not in the base64 alphabet.
                yield return new object[] { command, "not*base64" };
                // A link with nothing after the # carries no code.
                yield return new object[] { command, "https://levels.example/level/#" };
                // Five characters can't be whole base64, since a length of 4n + 1 never occurs in
                // it.
                yield return new object[] { command, Egg.Code.Substring(0, 5) };
                // The text itself is well formed here, but its four bytes do not make a level, so
                // the failure comes from a later step.
                yield return new object[] { command, LevelCodec.UrlEncode(new byte[] { 3, 1, 2, 3 }) };
            }
        }

        [Theory]
        [MemberData(nameof(Undecodable))]
        public void ACodeThatDoesNotDecodeEndsWithTwo(string command, string code)
        {
            var run = ToolRun.Of(command, code);

            Assert.Equal(2, run.ExitCode);
            // Only the start is compared, because the rest of the message depends on what is wrong
            // with the input.
            Assert.StartsWith("The level code does not decode", run.Error);
        }

        [Theory]
        [InlineData("describe")]
        [InlineData("solve")]
        public void ACodeCutShortIsNamedAsSuch(string command)
        {
            // Unlike the five characters above, eight make two whole base64 groups, and the tool
            // has to say that the code was cut short.
            string cut = Egg.Code.Substring(0, 8);
            var run = ToolRun.Of(command, cut);

            // The tuple compares the exit code and the complete error text at once, with the
            // quoted input and the final newline, so a failure shows both.
            Assert.Equal((2, "The level code does not decode: " + LevelCodec.CutShortMessage + " (in \"" + cut + "\")\n"), (run.ExitCode, run.Error));
        }

        [Fact]
        public void DescribePrintsTheLevelsTextFormFromACodeOrEitherLink()
        {
            string expected = Egg.Level.ToString() + "\n";

            // The bare code, the app link and the web link have to lead to the same level.
            foreach (string input in new[] { Egg.Code, "wispen2://level/" + Egg.Code, "https://levels.example/level/#" + Egg.Code })
            {
                var run = ToolRun.Of("describe", input);
                Assert.Equal((0, expected), (run.ExitCode, run.Output));
            }

            // The expected text comes from the same ToString that the command may print, so one
            // cell is pinned as a literal to notice a change in the format itself.
            Assert.Contains("(6, 7): PlatformLow Caterpillar Egg", expected);
        }

        public static IEnumerable<object[]> Fixtures() => FixtureLevel.All().Select(f => new object[] { f.Name });

        [Theory]
        [MemberData(nameof(Fixtures))]
        public void BoardDrawsTheLevelSoThatReadingTheDrawingBackGivesTheSameCode(string name)
        {
            var fixture = FixtureLevel.Named(name);

            var run = ToolRun.Of("board", fixture.Code);

            Assert.Equal(0, run.ExitCode);
            // Compares codes, not drawings, so that what the code holds besides the cells, such as
            // theme and moves, has to survive the round trip too.
            Assert.Equal(fixture.Code, LevelCodec.EncodeLevel(LevelText.Parse(run.Output)));
        }

        [Fact]
        public void EveryCommandTakesADrawnBoardFromALevelFile()
        {
            string path = System.IO.Path.Combine(FixtureLevel.Folder, "egg.level");

            // The file is the drawn form of the same fixture, so the path and the code have to
            // give identical output.
            Assert.Equal(ToolRun.Of("describe", Egg.Code).Output, ToolRun.Of("describe", path).Output);
            Assert.Equal(new[] { "Complete", "solution: completes in 2 moves" }, ToolRun.Of("verify", path).Lines);
            Assert.Equal(ToolRun.Of("board", Egg.Code).Output, ToolRun.Of("board", path).Output);
        }

        /// <summary>
        /// Each case breaks one part of the drawing: a piece, the form of a move, the start of a
        /// move, the origin or the number of stars. The second value is the piece of the message
        /// that names the cause.
        /// </summary>
        [Theory]
        [InlineData("board:\nlSn lQ\nsolution:", "unknown piece in lQ")]
        [InlineData("board:\nlSn l*\nsolution: 5,5,X", "expected a move x,z,D")]
        [InlineData("board:\nlSn l*\nsolution: 0,0,E", "the move 0,0,E starts off the board")]
        [InlineData("origin: 1,1\nboard:\nlSn", "the cell at (1, 1) is off the board")]
        [InlineData("board:\nlSn l****", "at most three stars")]
        public void ADrawnBoardThatCannotBeReadIsBadInputNamingWhy(string text, string reason)
        {
            // The random name keeps cases from meeting in the temporary folder, and the extension
            // is the one the tool uses for board files.
            string path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "levels-" + System.Guid.NewGuid().ToString("N") + LevelInput.BoardFileExtension);
            System.IO.File.WriteAllText(path, text);
            try
            {
                var run = ToolRun.Of("verify", path);

                Assert.Equal(2, run.ExitCode);
                Assert.Contains(reason, run.Error);
            }
            finally
            {
                // Runs after a failed assertion as well, so no board is left behind.
                System.IO.File.Delete(path);
            }
        }

        /// <summary>
        /// Each case gives a code and the two lines verify prints for it: the status and the
        /// verdict on the solution. In the first six the level is valid but its moves do not prove
        /// it; in the rest a validity check fails, and the solution is then not checked.
        /// </summary>
        public static IEnumerable<object[]> Rejected()
        {
            var level = Egg.Level;
            // Only the first of the two moves is left, so the moves run out while the level is
            // still going on.
            yield return new object[] { Code(With(level, solution: new[] { level.solution[0] })), "BugsAndStarsBalanced", "solution: fails at move 1 with LevelOngoing" };
            // The level is already complete after move 2, so a third move is a failure rather than
            // ignored.
            yield return new object[] { Code(With(level, solution: new[] { level.solution[0], level.solution[1], level.solution[1] })), "BugsAndStarsBalanced", "solution: fails at move 3 with LevelCompleted" };
            // Sends the bug at (5, 7) the opposite way from the stored first move.
            yield return new object[] { Code(With(level, solution: new[] { new MoveDef(5, 7, Direction.West) })), "BugsAndStarsBalanced", "solution: fails at move 1 with DeadlyFall" };
            yield return new object[] { Code(With(level, solution: new[] { new MoveDef(8, 8, Direction.West) })), "BugsAndStarsBalanced", "solution: fails at move 1 with NoControlledBug" };
            // An empty array is not the same as leaving the argument out: null would keep the
            // stored solution.
            yield return new object[] { Code(With(level, solution: new MoveDef[0])), "BugsAndStarsBalanced", "solution: none" };
            // The added star upsets the balance of bugs and stars, so the status drops to
            // MovableBugs. The stored moves no longer finish the level either.
            yield return new object[] { Code(With(level, cell: new CellDefinition(9, 9, PlatformCode.PlatformLow, default, false, ItemCode.Star1, new bool[4]))), "MovableBugs", "solution: fails at move 2 with NothingToMove" };
            yield return new object[] { Code(With(level, difficulty: 6)), "invalid: DifficultyIsValid", "solution: not checked" };
            // The number of themes is the first index past the end of the table.
            yield return new object[] { Code(With(level, theme: ToolConfiguration.Cfg.Themes.All().Length)), "invalid: ThemeIsValid", "solution: not checked" };
            yield return new object[] { Code(With(level, theme: 63)), "invalid: ThemeIsValid", "solution: not checked" };
            // The cast makes a value the enum does not declare. It survives encoding and decoding,
            // so validation is what has to catch it; the bug and item cases below work the same
            // way.
            yield return new object[] { Code(With(level, cell: new CellDefinition(9, 9, (PlatformCode)7, default, false, default, new bool[4]))), "invalid: ContainsOnlyRecognizedPlatformCodes", "solution: not checked" };
            yield return new object[] { Code(With(level, cell: new CellDefinition(9, 9, PlatformCode.PlatformLow, (BugCode)15, false, default, new bool[4]))), "invalid: ContainsOnlyRecognizedBugCodes", "solution: not checked" };
            yield return new object[] { Code(With(level, cell: new CellDefinition(9, 9, PlatformCode.PlatformLow, default, false, (ItemCode)7, new bool[4]))), "invalid: ContainsOnlyRecognizedItemCodes", "solution: not checked" };
            yield return new object[] { Code(With(level, cell: new CellDefinition(9, 9, PlatformCode.TrampolineHigh, BugCode.Ant, true, default, new bool[4]))), "invalid: ContainsNoBugsOnDisallowedPlatforms", "solution: not checked" };
            yield return new object[] { Code(With(level, cell: new CellDefinition(9, 9, PlatformCode.TrampolineLow, default, false, ItemCode.Star2, new bool[4]))), "invalid: ContainsNoItemsOnDisallowedPlatforms", "solution: not checked" };
            yield return new object[] { Code(With(level, cell: new CellDefinition(9, 9, PlatformCode.PlatformLow, BugCode.Snail, false, ItemCode.Mushroom, new bool[4]))), "invalid: ContainsNoBugsAndItemsOnSameCell", "solution: not checked" };
        }

        [Theory]
        [MemberData(nameof(Rejected))]
        public void VerifyRejectsALevelThatIsInvalidOrNotProvenByItsSolution(string code, string status, string solution)
        {
            var run = ToolRun.Of("verify", code);

            // Exit code 1 sets a level that was read and turned down apart from input that could
            // not be read, which gives 2.
            Assert.Equal(1, run.ExitCode);
            Assert.Equal(new[] { status, solution }, run.Lines);
        }

        [Fact]
        public void ReplayPrintsEveryPieceAfterEachTurnInPositionOrder()
        {
            // No moves are given, so the stored solution is replayed, one line for each of its two
            // turns.
            var run = ToolRun.Of("replay", Egg.Code);

            Assert.Equal(0, run.ExitCode);
            Assert.Equal(2, run.Lines.Length);
            // Compared as text, which pins the order of the properties and of the pieces. The
            // first move goes east from (5, 7) and cracks the egg at (6, 7), so the caterpillar is
            // already listed there as an active bug.
            Assert.Equal(
                "{\"turn\":1,\"move\":\"5,7,E\",\"meaningful\":true,\"result\":\"LevelOngoing\","
                + "\"controlled\":[{\"code\":\"Snail\",\"x\":5,\"z\":7,\"count\":0,\"active\":false},{\"code\":\"Caterpillar\",\"x\":6,\"z\":7,\"count\":1,\"active\":true}],"
                + "\"enemies\":[],\"eggs\":[{\"code\":\"Caterpillar\",\"x\":6,\"z\":7,\"cracked\":true}],\"mushrooms\":[],"
                + "\"stars\":[{\"x\":6,\"z\":5,\"count\":1}],\"walls\":[]}",
                run.Lines[0]);
            var last = JsonDocument.Parse(run.Lines[1]).RootElement;
            Assert.Equal((2, "6,7,S", "LevelCompleted"), (last.GetProperty("turn").GetInt32(), last.GetProperty("move").GetString(), last.GetProperty("result").GetString()));
            // The second move starts from the hatched caterpillar's cell and takes the last star,
            // so the list is there but empty.
            Assert.Empty(last.GetProperty("stars").EnumerateArray());
        }

        [Fact]
        public void ReplayListsEnemiesWallsAndMushroomsAndStopsAtTheFirstTurnThatEndsTheLevel()
        {
            // Without an origin line the drawing starts at (5, 5) with its bottom row, and z grows
            // upwards. The snail is therefore at (5, 6), the mushroom at (6, 5) and the scorpion
            // at (8, 5), with a wall on its east side.
            var chase = FixtureLevel.Parse("chase", "board:\nlSn l  l  l*\nl   lM l  lSc>\nsolution: 5,6,E");

            // Moves on the command line take the place of the stored solution. Three are given,
            // but the second turn ends in DeadlyAttack, so only two lines are printed.
            var run = ToolRun.Of("replay", chase.Code, "5,6,E", "6,6,E", "7,6,E");

            Assert.Equal(0, run.ExitCode);
            var turns = run.Lines.Select(l => JsonDocument.Parse(l).RootElement).ToList();
            Assert.Equal(new[] { "LevelOngoing", "DeadlyAttack" }, turns.Select(t => t.GetProperty("result").GetString()));
            var enemy = Assert.Single(turns[0].GetProperty("enemies").EnumerateArray());
            // The scorpion has gone one cell west, from (8, 5) to (7, 5), in the first turn.
            Assert.Equal((7, 5, "W", true), (enemy.GetProperty("x").GetInt32(), enemy.GetProperty("z").GetInt32(), enemy.GetProperty("direction").GetString(), enemy.GetProperty("active").GetBoolean()));
            var mushroom = Assert.Single(turns[0].GetProperty("mushrooms").EnumerateArray());
            Assert.Equal((6, 5), (mushroom.GetProperty("x").GetInt32(), mushroom.GetProperty("z").GetInt32()));
            var wall = Assert.Single(turns[0].GetProperty("walls").EnumerateArray());
            // Walls lie between cells, so their coordinates are doubled to stay whole: x 17 is
            // 8.5, between the cells 8 and 9, and z 10 is row 5.
            Assert.Equal((17, 10), (wall.GetProperty("doubleX").GetInt32(), wall.GetProperty("doubleZ").GetInt32()));
        }

        [Fact]
        public void ReplayInPlayModeRunsOutOfTheSolutionsMoves()
        {
            // The snail walks there and back: two meaningful moves of a two-move level that do not finish it.
            var pace = FixtureLevel.Parse("pace", "board:\nlSn l l l*\nsolution: 5,5,E 6,5,E");

            var edit = ToolRun.Of("replay", pace.Code, "5,5,E", "6,5,W");
            // The same moves as above; only the flag differs. In play mode the length of the
            // stored solution, 2 here, is the number of moves the player has.
            var play = ToolRun.Of("replay", pace.Code, "5,5,E", "6,5,W", "--play");

            Assert.Equal("LevelOngoing", JsonDocument.Parse(edit.Lines[1]).RootElement.GetProperty("result").GetString());
            Assert.Equal("OutOfMovesPlayMode", JsonDocument.Parse(play.Lines[1]).RootElement.GetProperty("result").GetString());
        }

        /// <summary>
        /// The first move is legal and prints its turn, so the bad one is turn 2 and is reported as
        /// a JSON line in the output, with its text repeated as given. The cases cover cells
        /// without a bug of the player, an unknown direction and wrong separators.
        /// </summary>
        [Theory]
        [InlineData("6,6,N", "no bug of the player at 6,6")]
        [InlineData("7,7,E", "no bug of the player at 7,7")]
        [InlineData("0,0,N", "no bug of the player at 0,0")]
        [InlineData("5,7,X", "not a move")]
        [InlineData("5;7;E", "not a move")]
        public void AnIllegalMoveEndsTheReplayWithAnError(string move, string message)
        {
            var run = ToolRun.Of("replay", Egg.Code, "5,7,E", move);

            Assert.Equal(2, run.ExitCode);
            Assert.Equal(2, run.Lines.Length);
            var error = JsonDocument.Parse(run.Lines[1]).RootElement;
            Assert.Equal((2, move), (error.GetProperty("turn").GetInt32(), error.GetProperty("move").GetString()));
            Assert.StartsWith(message, error.GetProperty("error").GetString());
        }

        [Fact]
        public void AReceivedLevelWithUndeclaredCodesIsNeitherReplayedNorSolved()
        {
            // This code decodes, unlike those in Undecodable. Verify answers such a level with 1,
            // but replay and solve cannot work on it and treat it as bad input.
            string code = Code(With(Egg.Level, cell: new CellDefinition(9, 9, PlatformCode.PlatformLow, (BugCode)14, false, default, new bool[4])));

            Assert.Equal(2, ToolRun.Of("replay", code).ExitCode);
            Assert.Equal(2, ToolRun.Of("solve", code).ExitCode);
        }

        /// <summary>
        /// The "x" is no level code either, yet the answer has to be the usage and not a decoding
        /// error, so the arguments are checked before the level is read.
        /// </summary>
        [Theory]
        [InlineData("explain", "x")]
        [InlineData("solve", "x", "--max-moves")]
        [InlineData("solve", "x", "--max-moves", "-3")]
        [InlineData("verify", "x", "extra")]
        [InlineData("verify")]
        public void AWrongCommandLineShowsTheUsage(params string[] args)
        {
            var run = ToolRun.Of(args);

            Assert.Equal(2, run.ExitCode);
            Assert.StartsWith("usage:", run.Error);
        }

        private static string Code(LevelDef level) => LevelCodec.EncodeLevel(level);

        /// <summary>
        /// Builds a variant of a level in which each argument left null keeps the original value,
        /// version included. Nothing is validated here, which is what lets the tests build invalid
        /// levels.
        /// </summary>
        private static LevelDef With(LevelDef level, MoveDef[]? solution = null, int? difficulty = null, int? theme = null, CellDefinition? cell = null)
        {
            // The level is usually the shared fixture, so writing into its own array would change
            // it for the other tests. A shallow copy is enough, since a cell is replaced whole.
            var cells = (CellDefinition[])level.cells.Clone();
            if (cell is not null)
            {
                // The cell's own coordinates decide which place in the array it takes, so it
                // replaces what was there instead of being added.
                cells[GridMetadata.Indices[cell.x][cell.z]] = cell;
            }

            return new LevelDef(level.version, difficulty ?? level.difficulty, theme ?? level.themeIndex, cells, solution ?? level.solution);
        }
    }
}
