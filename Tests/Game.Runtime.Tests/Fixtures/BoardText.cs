/*
 * Turns a short text into a level and a level state back into the same kind of text, so tests can
 * write and compare boards as strings. Parsing happens in the constructor: ParseCell makes a
 * CellDefinition for each token and, on the side, notes the mover and the facing and stack size of
 * bugs, which the definition does not carry. Build creates a state from the level and then applies
 * those notes. Render walks the same block of cells in a fixed order, and Normalize chains
 * parsing, building and rendering to give a text its standard form.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Text;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Shared.Grids;
using Pellgrove.Game.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Data.Utilities;

namespace Pellgrove.Game.Runtime.Tests.Fixtures
{
    /// <summary>
    /// A small text notation for boards. Rows are separated by "/", the first row is the northernmost; cells by spaces.
    /// A cell is a platform letter (". " none, "l" low, "h" high, "t" low trampoline, "T" high trampoline), then in any order:
    /// "*" per star, "M" a mushroom, a bug ("Sn", "An2" for a stack of two ants, "e" before it for an egg, a facing letter N/S/W/E after it,
    /// "@" before it for the bug that moves), and walls "^" north, "v" south, "&lt;" west, "&gt;" east.
    /// The block is centred on the board.
    /// </summary>
    internal sealed class BoardText
    {
        /// <summary>
        /// Filled by ParseCell and applied by Build, one entry per bug in the text; a null facing
        /// means that the text named none.
        /// </summary>
        private readonly List<(int x, int z, Direction? facing, int count)> actorSettings = new();

        private BoardText(string text)
        {
            var rows = text.Split('/').Select(r => r.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
            Height = rows.Length;
            // The longest row sets the width. A shorter row defines no cells for its missing
            // eastern columns, though Render still writes them.
            Width = rows.Max(r => r.Length);
            // Integer division puts the middle on 7: width 5 starts at x = 5 and covers 5 to 9,
            // while width 4 also starts at 5 and covers 5 to 8.
            OriginX = 7 - Width / 2;
            OriginZ = 7 - Height / 2;
            var placed = new List<CellDefinition>();
            for (int row = 0; row < rows.Length; row++)
            {
                for (int column = 0; column < rows[row].Length; column++)
                {
                    int x = OriginX + column;
                    // Text runs from north to south while z grows northward, so the row is
                    // flipped: with height 2 and OriginZ 6, row 0 gets z = 7 and row 1 gets z = 6.
                    // Render uses the same formula and must stay in step.
                    int z = OriginZ + Height - 1 - row;
                    if (!GridMetadata.WithinGrid(x, z))
                    {
                        throw new ArgumentException("The board does not fit at (" + x + ", " + z + ")");
                    }

                    placed.Add(ParseCell(rows[row][column], x, z));
                }
            }

            Level = TestLevels.Level(0, 0, TestLevels.Board(placed.ToArray()));
        }

        public LevelDef Level { get; }

        public int OriginX { get; }

        public int OriginZ { get; }

        public int Width { get; }

        public int Height { get; }

        /// <summary>
        /// Null when the text has no "@"; if there are several, the last one read wins.
        /// </summary>
        public (int x, int z)? Mover { get; private set; }

        public static BoardText Parse(string text) => new(text);

        /// <summary>The level state with the facings and stack sizes the text names; unnamed player facings are North.</summary>
        public LevelState Build(Cfg cfg)
        {
            var state = new LevelState(Level, cfg);
            foreach (var (x, z, facing, count) in actorSettings)
            {
                var cell = state.grid.GetCell(x, z);
                // A noted bug is either on the cell itself or inside an egg there, and its
                // settings go to whichever is found.
                Actor actor = cell.GetActor() ?? cell.GetEgg()!.GetActor();
                if (facing is not null)
                {
                    actor.SetDirection(facing, false);
                }
                else if (actor is ControlledActor)
                {
                    actor.SetDirection(Direction.North, false);
                }

                // A bug starts as a stack of one, so the difference is added: "An2" adds 1, and a
                // bug without a number adds 0.
                actor.ModifyBugCount(count - 1, false);
            }

            return state;
        }

        /// <summary>
        /// Looks the bug up by its starting cell, so it has to be called before the state's bugs
        /// move.
        /// </summary>
        public Actor MovingActor(LevelState state)
        {
            var (x, z) = Mover ?? throw new InvalidOperationException("The board marks no moving bug with @");
            return state.grid.GetCell(x, z).GetActor()!;
        }

        /// <summary>The block in the same notation, facings always written; bugs of the player that fell off it are listed after "falls:".</summary>
        public string Render(LevelState state) => Render(state, true);

        private string Render(LevelState state, bool withFalls)
        {
            var text = new StringBuilder();
            for (int row = 0; row < Height; row++)
            {
                if (row > 0)
                {
                    text.Append(" / ");
                }

                for (int column = 0; column < Width; column++)
                {
                    if (column > 0)
                    {
                        text.Append(' ');
                    }

                    int x = OriginX + column;
                    int z = OriginZ + Height - 1 - row;
                    text.Append(RenderCell(state.grid.GetCell(x, z)));
                }
            }

            // Looks at the player's active bugs and takes those whose cell has no platform or lies
            // outside the block, where the loop above draws nothing.
            var fallen = state.controlledActors.active
                .Where(a => !a.Cell.HasPlatform || !Inside(a.Cell))
                .Select(a => BugNotation.NameOf(a.MainBugCode))
                .ToList();
            if (withFalls && fallen.Count > 0)
            {
                text.Append(" falls: ").Append(string.Join(",", fallen));
            }

            return text.ToString();
        }

        /// <summary>A text in this notation as it renders after a round through a level state, so that equal boards compare equal.</summary>
        public static string Normalize(string text, Cfg cfg)
        {
            const string falls = " falls: ";
            // The falls part is no board notation, so it is cut off before parsing and put back
            // unchanged afterwards; a negative cut means there is none.
            int cut = text.IndexOf(falls, StringComparison.Ordinal);
            var board = Parse(cut < 0 ? text : text.Substring(0, cut));
            // Falls are left out of this rendering, so the text's own list is the one that
            // remains.
            return board.Render(board.Build(cfg), false) + (cut < 0 ? string.Empty : text.Substring(cut));
        }

        private bool Inside(Cell cell) =>
            cell.x >= OriginX && cell.x < OriginX + Width && cell.z >= OriginZ && cell.z < OriginZ + Height;

        private static string RenderCell(Cell cell)
        {
            var text = new StringBuilder();
            var platform = cell.Platform;
            text.Append(platform is null ? '.' : platform.code switch
            {
                PlatformCode.PlatformLow => 'l',
                PlatformCode.PlatformHigh => 'h',
                PlatformCode.TrampolineLow => 't',
                _ => 'T',
            });
            // From here the order is fixed as stars, egg, bug, mushroom, walls, whatever order the
            // text used, which lets equal boards compare equal as strings.
            text.Append('*', cell.RemainingStarCount());
            var egg = cell.GetEgg();
            if (egg is not null)
            {
                // An egg is written with its bug's name alone; a facing or count given for it in
                // the text does not come back.
                text.Append('e').Append(BugNotation.NameOf(egg.GetActor().MainBugCode));
            }

            var actor = cell.GetActor();
            if (actor is not null)
            {
                text.Append(BugNotation.NameOf(actor.MainBugCode));
                // A single bug is written without its number, so "An1" and "An" render alike.
                if (actor.BugCount != 1)
                {
                    text.Append(actor.BugCount.ToString(CultureInfo.InvariantCulture));
                }

                text.Append(actor.GetDirection().name);
            }

            if (cell.HasMushroom)
            {
                text.Append('M');
            }

            // Walls are written for cells with a platform; a wall mark on a "." cell does not come
            // back.
            if (platform is not null)
            {
                foreach (var (direction, mark) in new[] { (Direction.North, '^'), (Direction.South, 'v'), (Direction.West, '<'), (Direction.East, '>') })
                {
                    if (cell.HasWallInDirection(direction))
                    {
                        text.Append(mark);
                    }
                }
            }

            return text.ToString();
        }

        /// <summary>
        /// Reads one token from left to right. In "l@An2E*", "l" is the platform, "@" sets Mover,
        /// "An" is the bug, 2 its count, E its facing, and "*" makes one star.
        /// </summary>
        private CellDefinition ParseCell(string token, int x, int z)
        {
            var platform = LevelText.PlatformFor(token[0]) ?? throw new ArgumentException("Unknown platform in " + token);
            Optional<BugCode> bug = default;
            Optional<ItemCode> item = default;
            bool egg = false;
            var walls = new bool[Direction.Count];
            int stars = 0;
            int i = 1;
            while (i < token.Length)
            {
                char c = token[i];
                switch (c)
                {
                    case '*':
                        stars++;
                        i++;
                        break;
                    case 'M':
                        item = ItemCode.Mushroom;
                        i++;
                        break;
                    case '@':
                        Mover = (x, z);
                        i++;
                        break;
                    case 'e':
                        egg = true;
                        i++;
                        break;
                    // Wall marks are matched before the default case, which takes whatever is left
                    // as the start of a bug name.
                    case var mark when LevelText.WallFor(mark) is Direction side:
                        walls[side.index] = true;
                        i++;
                        break;
                    default:
                        // Bug names are exactly two characters long; an unknown name or a token
                        // that ends too early throws here.
                        bug = BugNotation.ByName[token.Substring(i, 2)];
                        i += 2;
                        int count = 1;
                        if (i < token.Length && char.IsDigit(token[i]))
                        {
                            // The count is a single digit, read before the facing, so "An2E" is
                            // understood but "AnE2" is not.
                            count = token[i] - '0';
                            i++;
                        }

                        Direction? facing = null;
                        if (i < token.Length && "NSWE".IndexOf(token[i]) >= 0)
                        {
                            facing = Direction.ForName(token[i].ToString());
                            i++;
                        }

                        actorSettings.Add((x, z, facing, count));
                        break;
                }
            }

            if (stars > 0)
            {
                // Star items are addressed by number, one star being ItemCode 0 and two being 1,
                // so this relies on the order of that enum. Stars also replace a mushroom noted in
                // the same token.
                item = (ItemCode)(stars - 1);
            }

            return new CellDefinition(x, z, platform, bug, egg, item, walls);
        }
    }
}
