/*
 * Makes level definitions for tests and compares them. Board starts from a full set of empty cells
 * and overwrites the chosen positions, and Level wraps such cells with moves. RandomValid instead
 * draws each cell from the caller's Random, so a fixed seed repeats the same level. AssertSame
 * checks two levels part by part, as after encoding and decoding.
 */
using System;
using System.Linq;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Shared.Grids;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Data.Utilities;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Support
{
    /// <summary>Levels for tests: boards built from a few named cells, random valid levels, and a field-by-field comparison.</summary>
    internal static class TestLevels
    {
        /// <summary>
        /// Cells follow the order of GridMetadata.Cells, which Board relies on when it looks up an
        /// index. The array is new on each call, so callers may overwrite it.
        /// </summary>
        public static CellDefinition[] EmptyCells() => GridMetadata.Cells.Select(c => new CellDefinition(c.X, c.Z)).ToArray();

        /// <summary>The 77 board cells with the given ones replacing the empty cells at their positions.</summary>
        public static CellDefinition[] Board(params CellDefinition[] placed)
        {
            var cells = EmptyCells();
            foreach (var cell in placed)
            {
                // If two placed cells share a position, the later one wins.
                cells[GridMetadata.Indices[cell.x][cell.z]] = cell;
            }

            return cells;
        }

        public static LevelDef Level(int difficulty, int theme, CellDefinition[] cells, params MoveDef[] moves) =>
            LevelDef.Latest(difficulty, theme, cells, moves);

        /// <summary>A level the rules allow: bugs, eggs and items only on plain platforms, never both on one cell.</summary>
        public static LevelDef RandomValid(Random random, bool full = false, int moves = -1)
        {
            var cells = new CellDefinition[GridMetadata.CellCount];
            for (int i = 0; i < cells.Length; i++)
            {
                var position = GridMetadata.Cells[i];
                // Next excludes its upper bound: a full board draws codes 1 to 4, any other 0 to
                // 4. The check below then blanks about a third of the cells on a board that is not
                // full.
                var platform = full ? (PlatformCode)random.Next(1, 5) : (PlatformCode)random.Next(0, 5);
                if (!full && random.Next(3) == 0)
                {
                    platform = PlatformCode.None;
                }

                if (platform == PlatformCode.None)
                {
                    cells[i] = new CellDefinition(position.X, position.Z);
                    continue;
                }

                Optional<BugCode> bug = default;
                Optional<ItemCode> item = default;
                bool egg = false;
                if (platform.AllowsBugsAndEggsToStart())
                {
                    // A full board draws 1 or 2, so a cell that may hold something always does;
                    // otherwise 0 leaves it empty. The egg is drawn only in the bug branch, so it
                    // never appears without a bug or beside an item.
                    int content = full ? 1 + random.Next(2) : random.Next(3);
                    if (content == 1)
                    {
                        bug = (BugCode)random.Next(0, 14);
                        egg = random.Next(4) == 0;
                    }
                    else if (content == 2)
                    {
                        item = (ItemCode)random.Next(0, 4);
                    }
                }

                var walls = new bool[Direction.Count];
                for (int w = 0; w < walls.Length; w++)
                {
                    // When full is set, the short circuit skips the draw and raises every wall.
                    walls[w] = full || random.Next(4) == 0;
                }

                cells[i] = new CellDefinition(position.X, position.Z, platform, bug, egg, item, walls);
            }

            // A negative argument means a random count from 0 to 24; zero gives an empty solution.
            int count = moves >= 0 ? moves : random.Next(0, 25);
            var solution = new MoveDef[count];
            for (int m = 0; m < count; m++)
            {
                // Moves start at any board position, whether or not a bug stands there, so the
                // solution is good for storing and comparing but need not be playable.
                var position = GridMetadata.Cells[random.Next(GridMetadata.CellCount)];
                solution[m] = new MoveDef(position.X, position.Z, Direction.ForIndex(random.Next(4)));
            }

            return LevelDef.Latest(random.Next(0, 6), random.Next(0, 64), cells, solution);
        }

        public static void AssertSame(LevelDef expected, LevelDef actual)
        {
            Assert.Equal((expected.version, expected.difficulty, expected.themeIndex), (actual.version, actual.difficulty, actual.themeIndex));
            Assert.Equal(expected.cells.Length, actual.cells.Length);
            for (int i = 0; i < expected.cells.Length; i++)
            {
                var e = expected.cells[i];
                var a = actual.cells[i];
                // Presence is compared apart from the value, because OrElse(default) makes an
                // absent bug or item look the same as a present one with the default code.
                Assert.Equal((e.x, e.z, e.platform, e.bug.Present, e.bug.OrElse(default), e.egg, e.item.Present, e.item.OrElse(default)),
                    (a.x, a.z, a.platform, a.bug.Present, a.bug.OrElse(default), a.egg, a.item.Present, a.item.OrElse(default)));
                Assert.Equal(e.walls, a.walls);
            }

            Assert.Equal(expected.solution, actual.solution);
        }
    }
}
