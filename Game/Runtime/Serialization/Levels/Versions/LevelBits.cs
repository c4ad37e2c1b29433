using System;
using System.Globalization;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;
using Pellgrove.Game.Runtime.Shared.Grids;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Data.Utilities;
using Pellgrove.Ostrel.Runtime.Serialization.Binary.Mappers;
using Pellgrove.Ostrel.Runtime.Serialization.Binary.Translators;
using Pellgrove.Ostrel.Runtime.Serialization.Binary.Utilities;

namespace Pellgrove.Game.Runtime.Serialization.Levels.Versions
{
    /// <summary>
    /// The bit layout shared by both code versions: version 1 is version 2 without the difficulty and theme fields.
    /// Every tree is built once and shared.
    /// </summary>
    internal static class LevelBits
    {
        public static readonly IntBitTranslator VersionNumberTranslator = new(8);
        public static readonly IntBitTranslator DifficultyTranslator = new(3);
        public static readonly IntBitTranslator ThemeIndexTranslator = new(6);
        public static readonly IntBitTranslator PositionIndexTranslator = new(7);
        public static readonly IntBitTranslator DirectionTranslator = new(2);

        public static EnumBitTranslator<PlatformCode> PlatformCodeTranslator => Tree.PlatformCodeTranslator;

        public static EnumBitTranslator<BugCode> BugCodeTranslator => Tree.BugCodeTranslator;

        public static EnumBitTranslator<ItemCode> ItemCodeTranslator => Tree.ItemCodeTranslator;

        /// <summary>The whole cell as a tree of mappers; reading and writing codes go through the same layout by hand.</summary>
        public static BitMapper<CellDefinition> CellMapper => Tree.CellMapper;

        public const int BitsRequiredForSolutionMove = 9;

        public static int HeaderBits(bool withHeader) => 8 + (withHeader ? 3 + 6 : 0);

        public static int GetLevelByteCount(LevelDef levelDef, bool withHeader)
        {
            int bits = HeaderBits(withHeader);
            foreach (var cell in levelDef.cells)
            {
                bits += CellMapper.BitsRequired(cell);
            }

            bits += BitsRequiredForSolutionMove * levelDef.solution.Length;
            return (bits + 7) / 8;
        }

        /// <summary>The largest cell: active, platform, bug flag, egg, bug, item flag, item, walls flag, four walls.</summary>
        public const int MaximumBitsPerCell = 1 + 3 + 1 + 1 + 4 + 1 + 3 + 1 + 4;

        private const int StackLimit = 1024;

        /// <summary>Shared wall arrays for decoded cells, indexed North, South, West, East from the high bit; never written to.</summary>
        private static readonly bool[][] WallPatterns = BuildWallPatterns();

        /// <summary>Every move a code can hold, indexed by its 9 bits (position index times 4 plus direction index).</summary>
        private static readonly MoveDef[] MovesByBits = BuildMoves();

        private static readonly int[] CellXs = Coordinates(c => c.X);
        private static readonly int[] CellZs = Coordinates(c => c.Z);

        /// <summary>Room for any level with this many moves, whatever its cells hold.</summary>
        public static int MaximumByteCount(int moveCount) =>
            (HeaderBits(true) + (GridMetadata.CellCount * MaximumBitsPerCell) + (BitsRequiredForSolutionMove * moveCount) + 7) / 8;

        public static byte[] Serialize(LevelDef levelDef, bool withHeader, int version)
        {
            int capacity = MaximumByteCount(levelDef.solution.Length);
            Span<byte> buffer = capacity <= StackLimit ? stackalloc byte[capacity] : new byte[capacity];
            int count = Write(levelDef, withHeader, version, buffer);
            return buffer[..count].ToArray();
        }

        /// <summary>
        /// Writes the level into a buffer of at least <see cref="MaximumByteCount"/> bytes and returns the bytes used.
        /// It lays the bits down exactly as <see cref="CellMapper"/> and the translators do, in one pass and without
        /// a call per field; the tests hold the two paths to the same bytes.
        /// </summary>
        public static int Write(LevelDef levelDef, bool withHeader, int version, Span<byte> buffer)
        {
            ValidateCells(levelDef.cells);
            var writer = new LevelBitWriter(buffer);
            Bits.ValidateFits(version, 8);
            if (withHeader)
            {
                Bits.ValidateFits(levelDef.difficulty, 3);
                Bits.ValidateFits(levelDef.themeIndex, 6);
                writer.Write(((uint)version << 9) | ((uint)levelDef.difficulty << 6) | (uint)levelDef.themeIndex, 17);
            }
            else
            {
                writer.Write((uint)version, 8);
            }

            foreach (var cell in levelDef.cells)
            {
                WriteCell(ref writer, cell);
            }

            foreach (var move in levelDef.solution)
            {
                int position = GridMetadata.Indices[move.x][move.z];
                Bits.ValidateFits(position, 7);
                int direction = move.direction.index;
                Bits.ValidateFits(direction, 2);
                writer.Write(((uint)position << 2) | (uint)direction, BitsRequiredForSolutionMove);
            }

            return writer.Finish();
        }

        public static LevelDef Deserialize(ReadOnlySpan<byte> bytes, bool withHeader)
        {
            var reader = new LevelBitReader(bytes);
            reader.Read(8);
            int difficulty = 0;
            int themeIndex = 0;
            if (withHeader)
            {
                difficulty = (int)reader.Read(3);
                themeIndex = (int)reader.Read(6);
            }

            var cells = new CellDefinition[GridMetadata.CellCount];
            for (int i = 0; i < cells.Length; i++)
            {
                cells[i] = ReadCell(ref reader, i);
            }

            // The moves fill the rest; fewer than 9 bits left over are padding.
            var moves = new MoveDef[((8 * bytes.Length) - reader.BitIndex) / BitsRequiredForSolutionMove];
            for (int i = 0; i < moves.Length; i++)
            {
                // A position index of 77 or more lies past the table, as it lies past the board.
                moves[i] = MovesByBits[reader.Read(BitsRequiredForSolutionMove)];
            }

            return withHeader ? LevelDef.Latest(difficulty, themeIndex, cells, moves) : LevelDef.V1(cells, moves);
        }

        /// <summary>One cell as <see cref="CellMapper"/> writes it: each group behind its presence bit, in tree order.</summary>
        private static void WriteCell(ref LevelBitWriter writer, CellDefinition cell)
        {
            var platform = cell.platform;
            if (platform == PlatformCode.None)
            {
                writer.Write(0, 1);
                return;
            }

            Bits.ValidateFits((int)platform, 3);
            uint bits = 0b1000u | (uint)platform;
            int length = 4;

            var bug = cell.bug;
            if (bug.Present)
            {
                bool egg = cell.egg;
                int code = (int)bug.Get;
                Bits.ValidateFits(code, 4);
                bits = (bits << 6) | 0b10_0000u | (egg ? 0b1_0000u : 0u) | (uint)code;
                length += 6;
            }
            else
            {
                bits <<= 1;
                length++;
            }

            var item = cell.item;
            if (item.Present)
            {
                int code = (int)item.Get;
                Bits.ValidateFits(code, 3);
                bits = (bits << 4) | 0b1000u | (uint)code;
                length += 4;
            }
            else
            {
                bits <<= 1;
                length++;
            }

            var walls = cell.walls;
            if (cell.AnyWalls)
            {
                bits = (bits << 5) | 0b1_0000u | (walls[0] ? 0b1000u : 0u) | (walls[1] ? 0b100u : 0u) | (walls[2] ? 0b10u : 0u) | (walls[3] ? 1u : 0u);
                length += 5;
            }
            else
            {
                bits <<= 1;
                length++;
            }

            writer.Write(bits, length);
        }

        /// <summary>
        /// One cell as <see cref="CellMapper"/> reads it into a fresh cell. Fields that always follow one another are
        /// read together; nothing past the cell's own bits is touched, so a code that ends early fails where the
        /// mapper would.
        /// </summary>
        private static CellDefinition ReadCell(ref LevelBitReader reader, int positionIndex)
        {
            int x = CellXs[positionIndex];
            int z = CellZs[positionIndex];
            if (reader.Read(1) == 0)
            {
                return new CellDefinition(x, z, PlatformCode.None, No.Bug, false, No.Item, WallPatterns[0]);
            }

            uint platformAndBugFlag = reader.Read(4);
            var platform = (PlatformCode)(platformAndBugFlag >> 1);
            Optional<BugCode> bug = No.Bug;
            bool egg = false;
            uint itemFlag;
            if ((platformAndBugFlag & 1) != 0)
            {
                uint eggBugAndItemFlag = reader.Read(6);
                egg = (eggBugAndItemFlag & 0b10_0000u) != 0;
                bug = (BugCode)((eggBugAndItemFlag >> 1) & 0b1111u);
                itemFlag = eggBugAndItemFlag & 1;
            }
            else
            {
                itemFlag = reader.Read(1);
            }

            Optional<ItemCode> item = No.Item;
            uint wallsFlag;
            if (itemFlag != 0)
            {
                uint itemAndWallsFlag = reader.Read(4);
                item = (ItemCode)(itemAndWallsFlag >> 1);
                wallsFlag = itemAndWallsFlag & 1;
            }
            else
            {
                wallsFlag = reader.Read(1);
            }

            var walls = wallsFlag != 0 ? WallPatterns[reader.Read(4)] : WallPatterns[0];
            return new CellDefinition(x, z, platform, bug, egg, item, walls);
        }

        // A loop rather than a generic conversion, which would be compiled on the spot at every start of the level tool.
        private static int[] Coordinates(Func<CellPositionProvider, int> coordinate)
        {
            var coordinates = new int[GridMetadata.CellCount];
            for (int i = 0; i < coordinates.Length; i++)
            {
                coordinates[i] = coordinate(GridMetadata.Cells[i]);
            }

            return coordinates;
        }

        private static bool[][] BuildWallPatterns()
        {
            var patterns = new bool[16][];
            for (int bits = 0; bits < patterns.Length; bits++)
            {
                patterns[bits] = new[] { (bits & 0b1000) != 0, (bits & 0b100) != 0, (bits & 0b10) != 0, (bits & 1) != 0 };
            }

            return patterns;
        }

        private static MoveDef[] BuildMoves()
        {
            var moves = new MoveDef[GridMetadata.CellCount * Direction.Count];
            for (int i = 0; i < moves.Length; i++)
            {
                var cell = GridMetadata.Cells[i / Direction.Count];
                moves[i] = new MoveDef(cell.X, cell.Z, Direction.ForIndex(i % Direction.Count));
            }

            return moves;
        }

        public static CellDefinition ReadCell(int positionIndex, byte[] bytes, ref int bitIndex)
        {
            var position = GridMetadata.Cells[positionIndex];
            var cell = new CellDefinition(position.X, position.Z);
            try
            {
                CellMapper.Read(bytes, ref bitIndex, cell);
            }
            catch (IndexOutOfRangeException)
            {
                // The mappers only know that they ran past the last byte; for a level that means the code was cut short.
                throw CutShort();
            }

            return cell;
        }

        /// <summary>A code that ends before its last cell: a format error of its own, not an index error from the reader.</summary>
        public static FormatException CutShort() => new(LevelCodec.CutShortMessage);

        public static void WriteSolutionMove(byte[] bytes, ref int bitIndex, MoveDef move)
        {
            PositionIndexTranslator.Write(bytes, ref bitIndex, GridMetadata.Indices[move.x][move.z]);
            DirectionTranslator.Write(bytes, ref bitIndex, move.direction.index);
        }

        public static MoveDef ReadSolutionMove(byte[] bytes, ref int bitIndex)
        {
            var cell = GridMetadata.Cells[PositionIndexTranslator.Read(bytes, ref bitIndex)];
            var direction = Direction.ForIndex(DirectionTranslator.Read(bytes, ref bitIndex));
            return new MoveDef(cell.X, cell.Z, direction);
        }

        /// <summary>A code has no room for positions: the cells must be the board's, in position order, or it decodes as another level.</summary>
        private static void ValidateCells(CellDefinition[] cells)
        {
            if (cells.Length != GridMetadata.CellCount)
            {
                throw new ArgumentException("A level needs the 77 board cells in position order, not " + cells.Length.ToString(CultureInfo.InvariantCulture) + " cells");
            }

            for (int i = 0; i < cells.Length; i++)
            {
                if (cells[i].x != CellXs[i] || cells[i].z != CellZs[i])
                {
                    throw new ArgumentException("A level needs the 77 board cells in position order; cell " + i.ToString(CultureInfo.InvariantCulture) + " is " + cells[i].x.ToString(CultureInfo.InvariantCulture) + ", " + cells[i].z.ToString(CultureInfo.InvariantCulture));
                }
            }
        }

        private static BitMapper<CellDefinition> WallMapper(int index) =>
            new PrimitiveBitMapper<CellDefinition, bool>(c => c.walls[index], (c, v) => c.walls[index] = v, BoolBitTranslator.Instance);

        // Built on first use only: decoding and encoding read the bits by hand, and a command of the level tool that only
        // decodes a code would otherwise build the whole tree, and compile its generic mappers, at every start.
        private static class Tree
        {
            public static readonly EnumBitTranslator<PlatformCode> PlatformCodeTranslator = new(3);
            public static readonly EnumBitTranslator<BugCode> BugCodeTranslator = new(4);
            public static readonly EnumBitTranslator<ItemCode> ItemCodeTranslator = new(3);

            public static readonly BitMapper<CellDefinition> PlatformMapper =
                new PrimitiveBitMapper<CellDefinition, PlatformCode>(c => c.platform, (c, v) => c.platform = v, PlatformCodeTranslator);

            public static readonly BitMapper<CellDefinition> EggMapper =
                new PrimitiveBitMapper<CellDefinition, bool>(c => c.egg, (c, v) => c.egg = v, BoolBitTranslator.Instance);

            public static readonly BitMapper<CellDefinition> BugMapper =
                new PrimitiveBitMapper<CellDefinition, BugCode>(c => c.bug.Get, (c, v) => c.bug = v, BugCodeTranslator);

            public static readonly BitMapper<CellDefinition> ItemMapper =
                new PrimitiveBitMapper<CellDefinition, ItemCode>(c => c.item.Get, (c, v) => c.item = v, ItemCodeTranslator);

            public static readonly BitMapper<CellDefinition> WallNorthMapper = WallMapper(0);
            public static readonly BitMapper<CellDefinition> WallSouthMapper = WallMapper(1);
            public static readonly BitMapper<CellDefinition> WallWestMapper = WallMapper(2);
            public static readonly BitMapper<CellDefinition> WallEastMapper = WallMapper(3);

            public static readonly BitMapper<CellDefinition> CellMapper = new ConditionalBitMapper<CellDefinition>(
                c => c.platform != PlatformCode.None,
                new SequenceBitMapper<CellDefinition>(
                    PlatformMapper,
                    new ConditionalBitMapper<CellDefinition>(c => c.bug.Present, new SequenceBitMapper<CellDefinition>(EggMapper, BugMapper)),
                    new ConditionalBitMapper<CellDefinition>(c => c.item.Present, ItemMapper),
                    new ConditionalBitMapper<CellDefinition>(
                        c => c.AnyWalls,
                        new SequenceBitMapper<CellDefinition>(WallNorthMapper, WallSouthMapper, WallWestMapper, WallEastMapper))));
        }
    }
}
