/*
 * Reads and writes version 1 level codes by handing the work to LevelBits. The instance methods
 * convert whole levels, while the static members expose the version's constants, translators and
 * single-cell and single-move steps. The cell and move steps share a bit position passed by
 * reference, so they must run in the order of the format.
 */
using System;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Serialization.Binary.Mappers;
using Pellgrove.Ostrel.Runtime.Serialization.Binary.Translators;

namespace Pellgrove.Game.Runtime.Serialization.Levels.Versions
{
    /// <summary>Level codes of version 1: no difficulty or theme.</summary>
    public sealed class V1Serializer : LevelSerializer
    {
        public const byte VersionNumber = 1;
        public const int BitsRequiredForSolutionMove = LevelBits.BitsRequiredForSolutionMove;

        public static readonly IntBitTranslator VersionNumberTranslator = LevelBits.VersionNumberTranslator;

        public static readonly BitMapper<CellDefinition> CellMapper = LevelBits.CellMapper;
        public static readonly IntBitTranslator PositionIndexTranslator = LevelBits.PositionIndexTranslator;
        public static readonly IntBitTranslator DirectionTranslator = LevelBits.DirectionTranslator;

        /// <summary>
        /// The false here must match the one in Serialize and Deserialize, so that the count
        /// describes the same layout.
        /// </summary>
        public static int GetLevelByteCount(LevelDef levelDef) => LevelBits.GetLevelByteCount(levelDef, false);

        public static int BitsRequiredForCell(CellDefinition cell) => CellMapper.BitsRequired(cell);

        public static void WriteCell(byte[] bytes, ref int bitIndex, CellDefinition cell) => CellMapper.Write(bytes, ref bitIndex, cell);

        /// <summary>
        /// The caller supplies the position index.
        /// </summary>
        public static CellDefinition ReadCell(int positionIndex, byte[] bytes, ref int bitIndex) => LevelBits.ReadCell(positionIndex, bytes, ref bitIndex);

        public static void WriteSolutionMove(byte[] bytes, ref int bitIndex, MoveDef move) => LevelBits.WriteSolutionMove(bytes, ref bitIndex, move);

        public static MoveDef ReadSolutionMove(byte[] bytes, ref int bitIndex) => LevelBits.ReadSolutionMove(bytes, ref bitIndex);

        public byte[] Serialize(LevelDef levelDef) => LevelBits.Serialize(levelDef, false, VersionNumber);

        /// <summary>
        /// Null is rejected here, before any bits are read. VersionNumber goes into Serialize only;
        /// nothing here compares it with the bytes.
        /// </summary>
        public LevelDef Deserialize(byte[] bytes)
        {
            ArgumentNullException.ThrowIfNull(bytes);
            return LevelBits.Deserialize(bytes, false);
        }
    }
}
