/*
 * Compares two implementations of the level format on thousands of random inputs for both
 * versions. AnyLevel makes a level, sometimes with values too large or negative; the serializers
 * under test and the Tree methods each process the same input, and Outcome turns the result or the
 * expected kind of exception into a value. Results must agree, and so must exception types and
 * messages. The Tree methods spell out the layout field by field through a shared bit index, so
 * their statement order is the format itself.
 */
using System;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;
using Pellgrove.Game.Runtime.Serialization.Levels.Versions;
using Pellgrove.Game.Runtime.Shared.Grids;
using Pellgrove.Game.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Data.Utilities;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Levels
{
    /// <summary>
    /// The serializers write and read whole levels in one pass; the cell mapper tree and the translators are the
    /// reference layout. Both must give the same bytes, the same levels, and the same failures, for any cells at all.
    /// </summary>
    public class LevelCodecPathsTests
    {
        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void Serializing_gives_the_bytes_of_the_mapper_tree(bool version2)
        {
            var random = new Random(version2 ? 2 : 1);
            for (int round = 0; round < 3000; round++)
            {
                // Every seventh round may hold values that do not fit their fields, so that
                // refusals are compared as well as bytes.
                var level = AnyLevel(random, version2, outOfRange: round % 7 == 0);
                var fast = Outcome(() => Serializer(version2).Serialize(level));
                var tree = Outcome(() => TreeSerialize(level, version2));

                // On success both errors are null and these two comparisons pass trivially; the
                // bytes below then decide.
                Assert.Equal(tree.error?.GetType(), fast.error?.GetType());
                Assert.Equal(tree.error?.Message, fast.error?.Message);
                Assert.Equal(tree.value, fast.value);
                if (fast.value is not null)
                {
                    // Ties the public entry point to the serializer: EncodeLevel must pick the one
                    // for the level's own version and add only the text encoding.
                    Assert.Equal(LevelCodec.UrlEncode(fast.value), LevelCodec.EncodeLevel(level));
                }
            }
        }

        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void Deserializing_any_bytes_matches_the_mapper_tree(bool version2)
        {
            var random = new Random(version2 ? 20 : 10);
            for (int round = 0; round < 3000; round++)
            {
                byte[] bytes;
                if (round % 2 == 0)
                {
                    // At least one byte is needed, because the version number is written into the
                    // first one below.
                    bytes = new byte[random.Next(1, 260)];
                    random.NextBytes(bytes);
                }
                else
                {
                    // Real codes, some cut short or lengthened, so the end of the cells and of the moves is hit exactly.
                    byte[] whole = TreeSerialize(AnyLevel(random, version2, outOfRange: false), version2);
                    // The offset runs from -3 to 2. A 12-byte code therefore becomes 9 to 14
                    // bytes, losing part of its cells or gaining zero bytes that may read as extra
                    // moves.
                    bytes = new byte[Math.Max(1, whole.Length + random.Next(-3, 3))];
                    Array.Copy(whole, bytes, Math.Min(whole.Length, bytes.Length));
                }

                // Random bytes would rarely start with the right version, so it is set to match
                // the serializer being called.
                bytes[0] = version2 ? V2Serializer.VersionNumber : V1Serializer.VersionNumber;
                var fast = Outcome(() => Serializer(version2).Deserialize(bytes));
                var tree = Outcome(() => TreeDeserialize(bytes, version2));

                Assert.Equal(tree.error?.GetType(), fast.error?.GetType());
                Assert.Equal(tree.error?.Message, fast.error?.Message);
                if (tree.value is not null)
                {
                    // The errors were just found equal, so a tree result without an error means
                    // the fast path returned a level too.
                    TestLevels.AssertSame(tree.value, fast.value!);
                }
            }
        }

        private static LevelSerializer Serializer(bool version2) => version2 ? new V2Serializer() : new V1Serializer();

        /// <summary>
        /// Exactly one side of the pair is set, provided the call does not return null. Exceptions
        /// of other kinds are not turned into an outcome: they pass through and fail the test.
        /// </summary>
        private static (T? value, Exception? error) Outcome<T>(Func<T> run)
            where T : class
        {
            try
            {
                return (run(), null);
            }
            catch (Exception e) when (e is ArgumentException or IndexOutOfRangeException or FormatException)
            {
                return (null, e);
            }
        }

        /// <summary>Cells with any combination the format can hold or lose: contents on empty platforms, undeclared codes, eggs without bugs.</summary>
        private static LevelDef AnyLevel(Random random, bool version2, bool outOfRange)
        {
            var cells = new CellDefinition[GridMetadata.CellCount];
            for (int i = 0; i < cells.Length; i++)
            {
                var position = GridMetadata.Cells[i];
                // Platform 0 is drawn more often than the rest: one third outright plus an eighth
                // of the remainder, 5 in 12 in all. Boards thus mix many empty platforms with all
                // eight codes that fit.
                var platform = (PlatformCode)(random.Next(3) == 0 ? 0 : random.Next(8));
                Optional<BugCode> bug = random.Next(3) == 0 ? (BugCode)random.Next(16) : default;
                Optional<ItemCode> item = random.Next(3) == 0 ? (ItemCode)random.Next(8) : default;
                var walls = new bool[Direction.Count];
                for (int w = 0; w < walls.Length; w++)
                {
                    walls[w] = random.Next(3) == 0;
                }

                // With a chance of 1 in 40 for each of 77 cells, about two cells per level are
                // affected, and some levels stay entirely valid.
                if (outOfRange && random.Next(40) == 0)
                {
                    switch (random.Next(4))
                    {
                        case 0:
                            // Values start just past the largest that is drawn normally, 7 here,
                            // and run far beyond it, so both near and distant overflows are tried.
                            platform = (PlatformCode)(8 + random.Next(300));
                            break;
                        case 1:
                            bug = (BugCode)(16 + random.Next(300));
                            break;
                        case 2:
                            item = (ItemCode)(8 + random.Next(300));
                            break;
                        default:
                            platform = (PlatformCode)(-1 - random.Next(5));
                            break;
                    }
                }

                cells[i] = new CellDefinition(position.X, position.Z, platform, bug, random.Next(4) == 0, item, walls);
            }

            var moves = new MoveDef[random.Next(0, 30)];
            for (int m = 0; m < moves.Length; m++)
            {
                var position = GridMetadata.Cells[random.Next(GridMetadata.CellCount)];
                moves[m] = new MoveDef(position.X, position.Z, Direction.ForIndex(random.Next(4)));
            }

            int difficulty = random.Next(8);
            int theme = random.Next(64);
            if (outOfRange && random.Next(10) == 0)
            {
                // Gives 8 to 17 or -1, on both sides of the three-bit range 0 to 7.
                difficulty = random.Next(2) == 0 ? 8 + random.Next(10) : -1;
            }

            // A version-one level carries neither difficulty nor theme, so the values drawn above
            // reach only version two.
            return version2 ? LevelDef.Latest(difficulty, theme, cells, moves) : LevelDef.V1(cells, moves);
        }

        private static byte[] TreeSerialize(LevelDef level, bool version2)
        {
            var bytes = new byte[version2 ? V2Serializer.GetLevelByteCount(level) : V1Serializer.GetLevelByteCount(level)];
            // Each writer advances this index by the bits it used, so fields follow one another
            // without gaps or byte alignment.
            int bitIndex = 0;
            if (version2)
            {
                V2Serializer.VersionNumberTranslator.Write(bytes, ref bitIndex, V2Serializer.VersionNumber);
                V2Serializer.DifficultyTranslator.Write(bytes, ref bitIndex, level.difficulty);
                V2Serializer.ThemeIndexTranslator.Write(bytes, ref bitIndex, level.themeIndex);
            }
            else
            {
                V1Serializer.VersionNumberTranslator.Write(bytes, ref bitIndex, V1Serializer.VersionNumber);
            }

            foreach (var cell in level.cells)
            {
                // Both versions share the cell and move layout; they differ only in the header, so
                // the version-two mapper serves for either.
                V2Serializer.CellMapper.Write(bytes, ref bitIndex, cell);
            }

            foreach (var move in level.solution)
            {
                V2Serializer.WriteSolutionMove(bytes, ref bitIndex, move);
            }

            // Checks the precomputed size against the bits written, rounded up to whole bytes: 94
            // bits give (94 + 7) / 8 = 12. A wrong count would leave a spare byte.
            Assert.Equal(bytes.Length, (bitIndex + 7) / 8);
            return bytes;
        }

        private static LevelDef TreeDeserialize(byte[] bytes, bool version2)
        {
            int bitIndex = 0;
            // The value is dropped, as the caller has already set it; the read is needed to move
            // the index past the version.
            V2Serializer.VersionNumberTranslator.Read(bytes, ref bitIndex);
            int difficulty = 0;
            int theme = 0;
            try
            {
                difficulty = version2 ? V2Serializer.DifficultyTranslator.Read(bytes, ref bitIndex) : 0;
                theme = version2 ? V2Serializer.ThemeIndexTranslator.Read(bytes, ref bitIndex) : 0;
            }
            catch (IndexOutOfRangeException)
            {
                // A code that ends inside its header is cut short as much as one that ends inside its cells.
                throw new FormatException(LevelCodec.CutShortMessage);
            }

            var cells = new CellDefinition[GridMetadata.CellCount];
            for (int i = 0; i < cells.Length; i++)
            {
                // The position is not part of the code: it follows from the running index, so
                // cells must be read in board order.
                cells[i] = V2Serializer.ReadCell(i, bytes, ref bitIndex);
            }

            // No move count is stored, so it is worked out from the bits left. The division
            // discards the padding: an empty version-two board leaves 96 - 94 = 2 bits, too few
            // for a move.
            var moves = new MoveDef[((8 * bytes.Length) - bitIndex) / V2Serializer.BitsRequiredForSolutionMove];
            for (int i = 0; i < moves.Length; i++)
            {
                moves[i] = V2Serializer.ReadSolutionMove(bytes, ref bitIndex);
            }

            return version2 ? LevelDef.Latest(difficulty, theme, cells, moves) : LevelDef.V1(cells, moves);
        }
    }
}
