using System;
using System.Globalization;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Shared.Grids;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Serialization.Binary.Mappers;
using Pellgrove.Ostrel.Runtime.Serialization.Binary.Translators;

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
        public static readonly EnumBitTranslator<PlatformCode> PlatformCodeTranslator = new(3);
        public static readonly EnumBitTranslator<BugCode> BugCodeTranslator = new(4);
        public static readonly EnumBitTranslator<ItemCode> ItemCodeTranslator = new(3);
        public static readonly IntBitTranslator PositionIndexTranslator = new(7);
        public static readonly IntBitTranslator DirectionTranslator = new(2);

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

        public static byte[] Serialize(LevelDef levelDef, bool withHeader, int version)
        {
            ValidateCells(levelDef.cells);
            var bytes = new byte[GetLevelByteCount(levelDef, withHeader)];
            int bitIndex = 0;
            VersionNumberTranslator.Write(bytes, ref bitIndex, version);
            if (withHeader)
            {
                DifficultyTranslator.Write(bytes, ref bitIndex, levelDef.difficulty);
                ThemeIndexTranslator.Write(bytes, ref bitIndex, levelDef.themeIndex);
            }

            foreach (var cell in levelDef.cells)
            {
                CellMapper.Write(bytes, ref bitIndex, cell);
            }

            foreach (var move in levelDef.solution)
            {
                WriteSolutionMove(bytes, ref bitIndex, move);
            }

            return bytes;
        }

        public static LevelDef Deserialize(byte[] bytes, bool withHeader)
        {
            int bitIndex = 0;
            VersionNumberTranslator.Read(bytes, ref bitIndex);
            int difficulty = 0;
            int themeIndex = 0;
            if (withHeader)
            {
                difficulty = DifficultyTranslator.Read(bytes, ref bitIndex);
                themeIndex = ThemeIndexTranslator.Read(bytes, ref bitIndex);
            }

            var cells = new CellDefinition[GridMetadata.CellCount];
            for (int i = 0; i < cells.Length; i++)
            {
                cells[i] = ReadCell(i, bytes, ref bitIndex);
            }

            // The moves fill the rest; fewer than 9 bits left over are padding.
            var moves = new MoveDef[((8 * bytes.Length) - bitIndex) / BitsRequiredForSolutionMove];
            for (int i = 0; i < moves.Length; i++)
            {
                moves[i] = ReadSolutionMove(bytes, ref bitIndex);
            }

            return withHeader ? LevelDef.Latest(difficulty, themeIndex, cells, moves) : LevelDef.V1(cells, moves);
        }

        public static CellDefinition ReadCell(int positionIndex, byte[] bytes, ref int bitIndex)
        {
            var position = GridMetadata.Cells[positionIndex];
            var cell = new CellDefinition(position.X, position.Z);
            CellMapper.Read(bytes, ref bitIndex, cell);
            return cell;
        }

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
                var position = GridMetadata.Cells[i];
                if (cells[i].x != position.X || cells[i].z != position.Z)
                {
                    throw new ArgumentException("A level needs the 77 board cells in position order; cell " + i.ToString(CultureInfo.InvariantCulture) + " is " + cells[i].x.ToString(CultureInfo.InvariantCulture) + ", " + cells[i].z.ToString(CultureInfo.InvariantCulture));
                }
            }
        }

        private static BitMapper<CellDefinition> WallMapper(int index) =>
            new PrimitiveBitMapper<CellDefinition, bool>(c => c.walls[index], (c, v) => c.walls[index] = v, BoolBitTranslator.Instance);
    }
}
