/*
 * Fixes the level code format with known byte strings and texts, and checks the refusals around
 * it. Literal codes guard compatibility: a change to the bit layout breaks them even if encoding
 * and decoding still agree with each other, which is all the random round trip can show. Further
 * tests cover version-one codes lifted to version two, codes that are cut short or of unknown
 * version, values outside their fields, the text encoding and the extraction of codes from links.
 */
using System;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;
using Pellgrove.Game.Runtime.Serialization.Levels.Versions;
using Pellgrove.Game.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Levels
{
    public class LevelCodecTests
    {
        /// <summary>
        /// Uses the first two cells in position order, (1,5) and (2,4), so their bits come directly
        /// after the header and are easy to find in the expected bytes.
        /// </summary>
        private static CellDefinition[] SnailAndStarBoard() => TestLevels.Board(
            new CellBuilder(1, 5, PlatformCode.PlatformLow).Bug(BugCode.Snail).Build(),
            new CellBuilder(2, 4, PlatformCode.PlatformHigh).Item(ItemCode.Star2).WallNorth().Build());

        [Fact]
        public void An_empty_board_is_twelve_bytes()
        {
            var level = TestLevels.Level(0, 0, TestLevels.EmptyCells());

            // The header takes 8 bits for the version, 3 for the difficulty and 6 for the theme.
            // With one bit per empty cell that makes 17 + 77 = 94 bits, or 12 bytes.
            Assert.Equal(Convert.FromHexString("020000000000000000000000"), new V2Serializer().Serialize(level));
            Assert.Equal("AgAAAAAAAAAAAAAA", LevelCodec.EncodeLevel(level));
            TestLevels.AssertSame(level, LevelCodec.DecodeLevel("AgAAAAAAAAAAAAAA"));
        }

        [Fact]
        public void A_small_version_two_level_with_one_move()
        {
            var level = TestLevels.Level(1, 2, SnailAndStarBoard(), new MoveDef(1, 5, Direction.East));

            // After the version byte 02 come 001 for difficulty 1 and 000010 for theme 2. They
            // fill byte 21 and the top bit of 4c, where the first cell begins.
            Assert.Equal(Convert.FromHexString("02214c05270000000000000000000006"), new V2Serializer().Serialize(level));
            Assert.Equal("AiFMBScAAAAAAAAAAAAABg", LevelCodec.EncodeLevel(level));

            var decoded = LevelCodec.DecodeLevel("AiFMBScAAAAAAAAAAAAABg");
            TestLevels.AssertSame(level, decoded);
            // The padding at the end must not be taken for a second move.
            Assert.Single(decoded.solution);
        }

        [Fact]
        public void A_version_one_code_decodes_as_version_two_with_default_difficulty_and_theme()
        {
            var v1 = LevelDef.V1(SnailAndStarBoard(), new[] { new MoveDef(1, 5, Direction.East) });
            // One byte less than the same board and move in version two, because the nine bits of
            // difficulty and theme are absent.
            Assert.Equal(15, new V1Serializer().Serialize(v1).Length);
            Assert.Equal("AZgKTgAAAAAAAAAAAAAM", LevelCodec.EncodeLevel(v1));

            var decoded = LevelCodec.DecodeLevel("AZgKTgAAAAAAAAAAAAAM");
            TestLevels.AssertSame(TestLevels.Level(0, 0, SnailAndStarBoard(), new MoveDef(1, 5, Direction.East)), decoded);
            // Re-encoding an old code must give exactly what encoding the same level afresh gives,
            // so one level does not end up with two version-two codes.
            Assert.Equal(LevelCodec.EncodeLevel(TestLevels.Level(0, 0, SnailAndStarBoard(), new MoveDef(1, 5, Direction.East))),
                LevelCodec.ReEncodeWithLatestVersion("AZgKTgAAAAAAAAAAAAAM"));
        }

        [Fact]
        public void Random_valid_levels_survive_a_round_trip()
        {
            var random = new Random(1234);
            for (int i = 0; i < 2000; i++)
            {
                var level = TestLevels.RandomValid(random, full: i % 10 == 0);
                string code = LevelCodec.EncodeLevel(level);

                TestLevels.AssertSame(level, LevelCodec.DecodeLevel(code));
                // These three characters of plain Base64 have a meaning of their own in URLs, so a
                // code with them could be damaged inside a link.
                Assert.DoesNotContain('+', code);
                Assert.DoesNotContain('/', code);
                Assert.DoesNotContain('=', code);
            }
        }

        /// <summary>
        /// Registering a serializer without raising the latest known version, or the reverse, fails
        /// here.
        /// </summary>
        [Fact]
        public void The_latest_known_version_is_the_highest_that_has_a_serializer() =>
            Assert.Equal(System.Linq.Enumerable.Max(LevelDef.SerializersByVersion.Keys), LevelDef.LatestKnownVersion);

        [Fact]
        public void An_unknown_version_needs_a_newer_game()
        {
            // Twelve bytes are enough for an empty version-two board, so the version byte 3 is the
            // only thing to object to.
            string code = LevelCodec.UrlEncode(new byte[] { 3, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 });
            var error = Assert.Throws<UnrecognizedLevelVersionException>(() => LevelCodec.DecodeLevel(code));
            Assert.Equal("Found level with unknown version number (3), latest known version is 2", error.Message);
        }

        [Theory]
        // Inside the header, inside the first cell, one byte before the last cell, and a version-one code likewise.
        [InlineData("AiFMBScAAAAAAAAAAAAABg", 1)]
        [InlineData("AiFMBScAAAAAAAAAAAAABg", 2)]
        [InlineData("AiFMBScAAAAAAAAAAAAABg", 14)]
        [InlineData("AZgKTgAAAAAAAAAAAAAM", 13)]
        public void A_code_cut_short_before_its_last_cell_is_a_format_error_that_says_so(string code, int keptBytes)
        {
            // Cutting the bytes and encoding them again keeps the text well formed, so the error
            // must come from the missing data and not from broken Base64.
            string cut = LevelCodec.UrlEncode(LevelCodec.UrlDecode(code)[..keptBytes]);

            var error = Assert.Throws<FormatException>(() => LevelCodec.DecodeLevel(cut));
            Assert.Equal(LevelCodec.CutShortMessage, error.Message);
        }

        /// <summary>
        /// Difficulty must lie in 0 to 7 and theme in 0 to 63. The message names the whole value,
        /// so 300 is refused rather than reduced to its low six bits.
        /// </summary>
        [Theory]
        [InlineData(8, 0, "Value 8 cannot fit in 3 bits")]
        [InlineData(0, 64, "Value 64 cannot fit in 6 bits")]
        [InlineData(0, 300, "Value 300 cannot fit in 6 bits")]
        [InlineData(-1, 0, "Value -1 cannot fit in 3 bits")]
        public void Values_outside_their_fields_are_refused(int difficulty, int theme, string message)
        {
            var level = TestLevels.Level(difficulty, theme, TestLevels.EmptyCells());
            Assert.Equal(message, Assert.Throws<ArgumentException>(() => LevelCodec.EncodeLevel(level)).Message);
        }

        [Fact]
        public void Cells_that_are_not_the_board_in_position_order_are_refused()
        {
            // Drops the first cell, leaving 76 of 77.
            var missing = TestLevels.Level(0, 0, TestLevels.EmptyCells()[1..]);
            Assert.Throws<ArgumentException>(() => LevelCodec.EncodeLevel(missing));

            var cells = TestLevels.EmptyCells();
            (cells[0], cells[1]) = (cells[1], cells[0]);
            // The count is right here and only the order is wrong. Codes hold no positions, so
            // swapped cells would silently decode at each other's places.
            Assert.Throws<ArgumentException>(() => LevelCodec.EncodeLevel(TestLevels.Level(0, 0, cells)));

            // (0,0) is off the board and has index -1, which the seven-bit move field refuses with
            // that number in its message.
            var offBoard = TestLevels.Level(0, 0, TestLevels.EmptyCells(), new MoveDef(0, 0, Direction.North));
            Assert.Equal("Value -1 cannot fit in 7 bits", Assert.Throws<ArgumentException>(() => LevelCodec.EncodeLevel(offBoard)).Message);
        }

        /// <summary>
        /// FB EF splits into the six-bit groups 62, 62 and 60, written as "--8", where plain Base64
        /// would give "++8=". Decoding must manage without the padding.
        /// </summary>
        [Theory]
        [InlineData(new byte[] { 0xFB, 0xEF }, "--8")]
        [InlineData(new byte[] { 0xFF, 0xFF, 0xFF }, "____")]
        [InlineData(new byte[] { 1 }, "AQ")]
        [InlineData(new byte[] { }, "")]
        public void Url_base64_uses_the_safe_alphabet_without_padding(byte[] bytes, string text)
        {
            Assert.Equal(text, LevelCodec.UrlEncode(bytes));
            Assert.Equal(bytes, LevelCodec.UrlDecode(text));
        }

        /// <summary>
        /// A single digit carries six bits, less than a byte; the asterisk is outside the alphabet;
        /// and the empty text decodes to no bytes, so it lacks even a version.
        /// </summary>
        [Theory]
        [InlineData("A")]
        [InlineData("AgAA*AAA")]
        [InlineData("")]
        public void Text_that_is_not_a_code_is_a_format_error(string text) =>
            Assert.Throws<FormatException>(() => LevelCodec.DecodeLevel(text));

        /// <summary>
        /// A deep link gives what follows its last slash, where '#' is an ordinary character, so
        /// "a#b" stays whole. Other text gives what follows its last '#'. Surrounding whitespace,
        /// as left by copying, is ignored.
        /// </summary>
        [Theory]
        [InlineData("wispen2://levels/open/ABC", "ABC")]
        [InlineData("https://example.org/level/#ABC", "ABC")]
        [InlineData("  https://example.org/level/#ABC \n", "ABC")]
        [InlineData("wispen2://x/y#z/ABC", "ABC")]
        [InlineData("wispen2://x/a#b", "a#b")]
        [InlineData("anything#first#ABC", "ABC")]
        public void Links_yield_their_code(string link, string code) => Assert.Equal(code, LevelStrings.ExtractFrom(link));

        /// <summary>
        /// Outside the deep link scheme only a '#' introduces a code, so a code in the path is
        /// refused. The message repeats the link exactly as given.
        /// </summary>
        [Theory]
        [InlineData("https://example.org/level/#")]
        [InlineData("https://example.org/level/ABC")]
        [InlineData("wispen2://x/")]
        [InlineData("")]
        public void Links_without_a_code_are_refused(string link) =>
            Assert.Equal("Invalid level link: " + link, Assert.Throws<ArgumentException>(() => LevelStrings.ExtractFrom(link)).Message);
    }
}
