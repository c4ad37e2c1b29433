/*
 * Converts between a level definition and its hand-editable text, in both directions. Parse sorts
 * the lines into settings, board rows and moves, and only then places the rows on the grid,
 * handing each cell to ParseCell and each move to ParseMove; Write runs the other way, with Token
 * drawing each cell. PlatformFor and WallFor supply the letters for reading, and Token has to stay
 * in step with them, or written text no longer reads back. Text that cannot be read ends in a
 * FormatException that starts with the level's name.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Text;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Shared.Grids;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Data.Utilities;

namespace Pellgrove.Game.Content.Levels
{
    /// <summary>
    /// A level written out as a readable board, the way designers draw them. Lines starting with "#" describe it; optional
    /// "theme: N" and "difficulty: N" lines set the level's theme index and difficulty. After "board:" come the rows,
    /// northernmost first, cells separated by spaces; the south-west cell of the block is (5, 5) unless an "origin: X,Z"
    /// line says otherwise. A cell is a platform letter ("." none, "l" low, "h" high, "t" low trampoline, "T" high
    /// trampoline), then "*" per star, "M" for a mushroom, a two-letter bug ("Sn", with "e" before it for an egg) and walls
    /// "^" north, "v" south, "&lt;" west, "&gt;" east. "solution:" lists the moves as "x,z,D".
    /// </summary>
    public static class LevelText
    {
        /// <summary>
        /// Parse starts from this value on both axes and Write leaves the origin line out when the
        /// block begins there, so changing it would move every stored text that has no origin line.
        /// </summary>
        public const int DefaultOrigin = 5;

        /// <summary>The level the text draws; a <see cref="FormatException"/> naming the line or cell for anything it cannot read.</summary>
        public static LevelDef Parse(string text, string name = "level")
        {
            // Goes through the lines once to collect, then builds the cells. Rows wait until the
            // end because a cell's z depends on how many rows there are, and because this lets an
            // origin line stand after the board as well as before it.
            ArgumentNullException.ThrowIfNull(text);
            var rows = new List<string[]>();
            var solution = new List<MoveDef>();
            int originX = DefaultOrigin;
            int originZ = DefaultOrigin;
            int theme = 0;
            int difficulty = 0;
            bool inBoard = false;
            foreach (string raw in text.Split('\n'))
            {
                // Trimming drops indentation and the carriage return of Windows line ends. Blank
                // and "#" lines are skipped even inside the board, where they neither end the
                // block nor count as a row.
                string line = raw.Trim();
                if (line.Length == 0 || line.StartsWith('#'))
                {
                    continue;
                }

                // The keys are tested before the board rows, so a setting line is recognised
                // inside the board too.
                if (TryValue(line, "origin:", out string origin))
                {
                    var parts = origin.Split(',');
                    if (parts.Length != 2)
                    {
                        throw new FormatException(name + ": expected origin: X,Z, not " + line);
                    }

                    originX = Number(name, parts[0]);
                    originZ = Number(name, parts[1]);
                }
                else if (TryValue(line, "theme:", out string themeText))
                {
                    theme = Number(name, themeText);
                }
                else if (TryValue(line, "difficulty:", out string difficultyText))
                {
                    difficulty = Number(name, difficultyText);
                }
                else if (line == "board:")
                {
                    inBoard = true;
                }
                else if (TryValue(line, "solution:", out string moves))
                {
                    // Moves stand on the same line as the key. Closing the board here makes any
                    // later line that is no key an error instead of another row.
                    inBoard = false;
                    foreach (string move in moves.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                    {
                        solution.Add(ParseMove(name, move));
                    }
                }
                else if (inBoard)
                {
                    rows.Add(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
                }
                else
                {
                    throw new FormatException(name + ": unexpected line " + line);
                }
            }

            // Starts with one empty cell for each cell of the grid, so whatever the text does not
            // draw stays without a platform. The order must be that of GridMetadata.Cells, since
            // Indices is used below to find a cell's place in this array.
            var cells = GridMetadata.Cells.Select(c => new CellDefinition(c.X, c.Z)).ToArray();
            for (int row = 0; row < rows.Count; row++)
            {
                for (int column = 0; column < rows[row].Length; column++)
                {
                    int x = originX + column;
                    // The first row is the northernmost and gets the highest z: with four rows and
                    // origin 5, row 0 lands on 5 + 4 - 1 - 0 = 8 and row 3 on 5.
                    int z = originZ + rows.Count - 1 - row;
                    string token = rows[row][column];
                    if (!GridMetadata.WithinGrid(x, z))
                    {
                        // A block drawn square may reach past the board's slanted rim, as long as nothing stands there.
                        if (token == ".")
                        {
                            continue;
                        }

                        throw new FormatException(name + ": the cell at (" + x + ", " + z + ") is off the board");
                    }

                    cells[GridMetadata.Indices[x][z]] = ParseCell(name, token, x, z);
                }
            }

            return LevelDef.Latest(difficulty, theme, cells, solution.ToArray());
        }

        /// <summary>
        /// The level as text, in the smallest block that holds its platforms, columns lined up. Reading it back gives
        /// the same level: same cells, walls as each cell stores them, same theme, difficulty and solution.
        /// </summary>
        public static string Write(LevelDef level)
        {
            // Leaves out whatever Parse would assume anyway: theme 0, difficulty 0 and the default
            // origin. A level without platforms gets no board section, as there would be no
            // smallest or largest coordinate to take.
            ArgumentNullException.ThrowIfNull(level);
            var active = level.cells.Where(c => c.Active).ToList();
            var text = new StringBuilder();
            if (level.themeIndex != 0)
            {
                text.Append("theme: ").Append(Invariant(level.themeIndex)).Append('\n');
            }

            if (level.difficulty != 0)
            {
                text.Append("difficulty: ").Append(Invariant(level.difficulty)).Append('\n');
            }

            if (active.Count > 0)
            {
                int minX = active.Min(c => c.x);
                int maxX = active.Max(c => c.x);
                int minZ = active.Min(c => c.z);
                int maxZ = active.Max(c => c.z);
                // One differing axis is enough to write both numbers; a block starting at x 4, z 5
                // gives "origin: 4,5".
                if (minX != DefaultOrigin || minZ != DefaultOrigin)
                {
                    text.Append("origin: ").Append(Invariant(minX)).Append(',').Append(Invariant(minZ)).Append('\n');
                }

                // Row 0 holds the highest z, mirroring the row order Parse expects. Corners of the
                // block that fall outside the grid are written as ".", the one token Parse accepts
                // there.
                var tokens = new string[maxZ - minZ + 1, maxX - minX + 1];
                for (int z = maxZ; z >= minZ; z--)
                {
                    for (int x = minX; x <= maxX; x++)
                    {
                        tokens[maxZ - z, x - minX] = GridMetadata.WithinGrid(x, z) ? Token(level.cells[GridMetadata.Indices[x][z]]) : ".";
                    }
                }

                text.Append("board:\n");
                // Columns are padded to the longest token plus one space, so even that token stays
                // separated from its neighbour; the padding at the end of a row is trimmed off.
                int width = tokens.Cast<string>().Max(t => t.Length);
                for (int row = 0; row < tokens.GetLength(0); row++)
                {
                    var line = new StringBuilder();
                    for (int column = 0; column < tokens.GetLength(1); column++)
                    {
                        line.Append(tokens[row, column].PadRight(width + 1));
                    }

                    text.Append(line.ToString().TrimEnd()).Append('\n');
                }
            }

            // The key is written even when there are no moves; Parse reads that as an empty
            // solution. Each move's own text has to be the "x,z,D" form ParseMove takes.
            text.Append("solution:");
            foreach (var move in level.solution)
            {
                text.Append(' ').Append(move);
            }

            return text.Append('\n').ToString();
        }

        /// <summary>
        /// Writes the platform letter first, because ParseCell reads the first character as the
        /// platform, then item, bug and walls. A low platform with two stars and a north wall
        /// becomes "l**^".
        /// </summary>
        private static string Token(CellDefinition cell)
        {
            var token = new StringBuilder();
            token.Append(cell.platform switch
            {
                PlatformCode.None => '.',
                PlatformCode.PlatformLow => 'l',
                PlatformCode.PlatformHigh => 'h',
                PlatformCode.TrampolineLow => 't',
                PlatformCode.TrampolineHigh => 'T',
                _ => throw new FormatException("The cell at (" + cell.x + ", " + cell.z + ") has no platform letter for " + cell.platform),
            });
            if (cell.item.Present)
            {
                token.Append(cell.item.Get == ItemCode.Mushroom ? "M" : new string('*', XItemCode.StarCount(cell.item.Get)));
            }

            if (cell.bug.Present)
            {
                // The egg mark is written only together with a bug, directly before its name.
                token.Append(cell.egg ? "e" : string.Empty).Append(BugNotation.NameOf(cell.bug.Get));
            }

            // Uses WallFor, the same mapping ParseCell uses, so a mark means the same side in both
            // directions. These four characters must each be known to it.
            foreach (char mark in "^v<>")
            {
                if (cell.walls[WallFor(mark)!.index])
                {
                    token.Append(mark);
                }
            }

            return token.ToString();
        }

        /// <summary>
        /// Reads one token from left to right. "leSn^" gives a low platform, then the egg flag,
        /// then the bug "Sn" in one step of two characters, then a north wall. The token is never
        /// empty, since Parse drops empty entries when splitting a row.
        /// </summary>
        private static CellDefinition ParseCell(string name, string token, int x, int z)
        {
            var platform = PlatformFor(token[0]) ?? throw new FormatException(name + ": unknown platform in " + token);
            Optional<BugCode> bug = default;
            Optional<ItemCode> item = default;
            bool egg = false;
            var walls = new bool[Direction.Count];
            int stars = 0;
            for (int i = 1; i < token.Length; i++)
            {
                switch (token[i])
                {
                    case '*':
                        stars++;
                        break;
                    case 'M':
                        item = ItemCode.Mushroom;
                        break;
                    case 'e':
                        egg = true;
                        break;
                    // The pattern fails when WallFor returns null, so a character that is no wall
                    // mark goes on to the bug names below.
                    case var mark when WallFor(mark) is Direction side:
                        walls[side.index] = true;
                        break;
                    default:
                        // A bug name is exactly two characters, and the length is checked first so
                        // that a cut-off name ends in a FormatException rather than a failing
                        // Substring. A name starting with "*", "M", "e" or a wall mark could not
                        // be read, as those cases take the character first.
                        if (i + 1 >= token.Length || !BugNotation.ByName.TryGetValue(token.Substring(i, 2), out var code))
                        {
                            throw new FormatException(name + ": unknown piece in " + token);
                        }

                        bug = code;
                        // Skips the name's second letter, which the loop would otherwise read as a
                        // piece of its own.
                        i++;
                        break;
                }
            }

            if (stars > 3)
            {
                throw new FormatException(name + ": a platform holds at most three stars, not " + token);
            }

            if (stars > 0)
            {
                // Relies on the star items holding the values 0 to 2 in order of their count: one
                // star gives 0, three give 2. The check above keeps the cast within that range.
                item = (ItemCode)(stars - 1);
            }

            return new CellDefinition(x, z, platform, bug, egg, item, walls);
        }

        /// <summary>The platform a cell's first letter names, or none for a letter that names no platform.</summary>
        public static PlatformCode? PlatformFor(char letter) => letter switch
        {
            '.' => PlatformCode.None,
            'l' => PlatformCode.PlatformLow,
            'h' => PlatformCode.PlatformHigh,
            't' => PlatformCode.TrampolineLow,
            'T' => PlatformCode.TrampolineHigh,
            _ => null,
        };

        /// <summary>The side a wall mark stands on, or none for a character that is no wall mark.</summary>
        public static Direction? WallFor(char mark) => mark switch
        {
            '^' => Direction.North,
            'v' => Direction.South,
            '<' => Direction.West,
            '>' => Direction.East,
            _ => null,
        };

        /// <summary>
        /// Takes "5,7,N" apart into start cell and direction. The length of the last part is tested
        /// before its first character is read. Only the start is held against the grid; whether a
        /// bug stands there or the move can be played is not examined.
        /// </summary>
        private static MoveDef ParseMove(string name, string move)
        {
            var parts = move.Split(',');
            if (parts.Length != 3 || parts[2].Length != 1 || "NSWE".IndexOf(parts[2][0], StringComparison.Ordinal) < 0)
            {
                throw new FormatException(name + ": expected a move x,z,D with D one of N, S, W, E, not " + move);
            }

            int x = Number(name, parts[0]);
            int z = Number(name, parts[1]);
            if (!GridMetadata.WithinGrid(x, z))
            {
                throw new FormatException(name + ": the move " + move + " starts off the board");
            }

            return new MoveDef(x, z, Direction.ForName(parts[2]));
        }

        /// <summary>
        /// Matches the key at the very start of the line, case included, and hands back the trimmed
        /// rest: "origin: 4,6" yields "4,6". Without a match the value is an empty string, never
        /// null.
        /// </summary>
        private static bool TryValue(string line, string key, out string value)
        {
            bool found = line.StartsWith(key, StringComparison.Ordinal);
            value = found ? line.Substring(key.Length).Trim() : string.Empty;
            return found;
        }

        /// <summary>
        /// Accepts digits with an optional leading sign, whatever the machine's culture. The text
        /// is trimmed first because this number style allows no spaces; a number too large for an
        /// int fails like any other unreadable text.
        /// </summary>
        private static int Number(string name, string text) =>
            int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value)
                ? value
                : throw new FormatException(name + ": \"" + text.Trim() + "\" is not a whole number");

        /// <summary>
        /// Keeps written numbers independent of the machine's culture, matching how Number reads
        /// them.
        /// </summary>
        private static string Invariant(int value) => value.ToString(CultureInfo.InvariantCulture);
    }
}
