using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;
using Pellgrove.Game.Runtime.Shared.Grids;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Data.Utilities;

namespace Pellgrove.Tests.Fixtures.Levels
{
    /// <summary>
    /// A hand-written level from a ".level" file. Lines starting with "#" describe it. After "board:" come the rows,
    /// northernmost first, cells separated by spaces; the south-west cell of the block is (5, 5) unless an
    /// "origin: X,Z" line says otherwise. A cell is a platform letter ("." none, "l" low, "h" high, "t" low trampoline,
    /// "T" high trampoline), then "*" per star, "M" for a mushroom, a two-letter bug ("Sn", with "e" before it for an
    /// egg) and walls "^" north, "v" south, "&lt;" west, "&gt;" east. "solution:" lists the moves as "x,z,D".
    /// </summary>
    internal sealed class FixtureLevel
    {
        private FixtureLevel(string name, LevelDef level)
        {
            Name = name;
            Level = level;
        }

        public string Name { get; }

        /// <summary>The level with its hand-written solution.</summary>
        public LevelDef Level { get; }

        public string Code => LevelCodec.EncodeLevel(Level);

        /// <summary>The fixture folder, found from the test's output folder upwards.</summary>
        public static string Folder
        {
            get
            {
                for (var directory = new DirectoryInfo(AppContext.BaseDirectory); directory is not null; directory = directory.Parent)
                {
                    string candidate = Path.Combine(directory.FullName, "Tests", "Fixtures", "Levels");
                    if (Directory.Exists(candidate))
                    {
                        return candidate;
                    }
                }

                throw new DirectoryNotFoundException("The level fixtures were not found above " + AppContext.BaseDirectory);
            }
        }

        public static IReadOnlyList<FixtureLevel> All() =>
            Directory.GetFiles(Folder, "*.level").OrderBy(f => f, StringComparer.Ordinal).Select(Load).ToList();

        public static FixtureLevel Named(string name) => Load(Path.Combine(Folder, name + ".level"));

        /// <summary>A level too large to solve, kept apart from the fixtures that every test solves.</summary>
        public static FixtureLevel Large(string name) => Load(Path.Combine(Folder, "Large", name + ".level"));

        public static FixtureLevel Load(string path) => Parse(Path.GetFileNameWithoutExtension(path), File.ReadAllText(path));

        public static FixtureLevel Parse(string name, string text)
        {
            var rows = new List<string[]>();
            var solution = new List<MoveDef>();
            int originX = 5;
            int originZ = 5;
            bool inBoard = false;
            foreach (string raw in text.Split('\n'))
            {
                string line = raw.Trim();
                if (line.Length == 0 || line.StartsWith('#'))
                {
                    continue;
                }

                if (line.StartsWith("origin:", StringComparison.Ordinal))
                {
                    var parts = line.Substring(7).Split(',');
                    originX = int.Parse(parts[0], CultureInfo.InvariantCulture);
                    originZ = int.Parse(parts[1], CultureInfo.InvariantCulture);
                }
                else if (line == "board:")
                {
                    inBoard = true;
                }
                else if (line.StartsWith("solution:", StringComparison.Ordinal))
                {
                    inBoard = false;
                    foreach (string move in line.Substring(9).Split(' ', StringSplitOptions.RemoveEmptyEntries))
                    {
                        var parts = move.Split(',');
                        solution.Add(new MoveDef(
                            int.Parse(parts[0], CultureInfo.InvariantCulture),
                            int.Parse(parts[1], CultureInfo.InvariantCulture),
                            Direction.ForName(parts[2])));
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

            var cells = GridMetadata.Cells.Select(c => new CellDefinition(c.X, c.Z)).ToArray();
            for (int row = 0; row < rows.Count; row++)
            {
                for (int column = 0; column < rows[row].Length; column++)
                {
                    int x = originX + column;
                    int z = originZ + rows.Count - 1 - row;
                    if (!GridMetadata.WithinGrid(x, z))
                    {
                        throw new FormatException(name + ": the cell at (" + x + ", " + z + ") is off the board");
                    }

                    cells[GridMetadata.Indices[x][z]] = ParseCell(name, rows[row][column], x, z);
                }
            }

            return new FixtureLevel(name, LevelDef.Latest(0, 0, cells, solution.ToArray()));
        }

        private static CellDefinition ParseCell(string name, string token, int x, int z)
        {
            var platform = token[0] switch
            {
                '.' => PlatformCode.None,
                'l' => PlatformCode.PlatformLow,
                'h' => PlatformCode.PlatformHigh,
                't' => PlatformCode.TrampolineLow,
                'T' => PlatformCode.TrampolineHigh,
                _ => throw new FormatException(name + ": unknown platform in " + token),
            };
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
                    case '^':
                        walls[Direction.North.index] = true;
                        break;
                    case 'v':
                        walls[Direction.South.index] = true;
                        break;
                    case '<':
                        walls[Direction.West.index] = true;
                        break;
                    case '>':
                        walls[Direction.East.index] = true;
                        break;
                    default:
                        if (i + 1 >= token.Length || !BugNotation.ByName.TryGetValue(token.Substring(i, 2), out var code))
                        {
                            throw new FormatException(name + ": unknown piece in " + token);
                        }

                        bug = code;
                        i++;
                        break;
                }
            }

            if (stars > 0)
            {
                item = (ItemCode)(stars - 1);
            }

            return new CellDefinition(x, z, platform, bug, egg, item, walls);
        }
    }
}
