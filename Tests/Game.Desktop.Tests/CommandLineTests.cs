/*
 * Pins down how the desktop program reads its arguments, without starting a process or a window.
 * Parse answers in one of two ways: a filled line with a null error, or null with a message in the
 * out parameter. The first three theories check the values of accepted lines, and the last checks
 * the refusals.
 */
using Xunit;

namespace Pellgrove.Game.Desktop.Tests
{
    public class CommandLineTests
    {
        /// <summary>
        /// The sizes sit on the accepted limits: 16 is the smallest side, and 4096x4096 is exactly
        /// the 16777216 pixels allowed. The empty case fixes the defaults, 540x960 and 0 frames.
        /// That 0 only comes from leaving --frames out, since an explicit "--frames 0" is refused
        /// below.
        /// </summary>
        [Theory]
        [InlineData(new[] { "--size", "720x1280", "--frames", "3", "--scene", "canvas", "--screenshot", "a.png" }, 720, 1280, 3)]
        [InlineData(new[] { "--size", "4096x4096" }, 4096, 4096, 0)]
        [InlineData(new[] { "--size", "16x16" }, 16, 16, 0)]
        [InlineData(new string[0], 540, 960, 0)]
        public void GoodArgumentsAreTaken(string[] args, int width, int height, int frames)
        {
            var line = CommandLine.Parse(args, out string? error);
            Assert.Null(error);
            Assert.NotNull(line);
            Assert.Equal((width, height, frames), (line!.width, line.height, line.frames));
        }

        /// <summary>
        /// The first argument is kept as the link word for word, whatever its form, so "not a link
        /// at all" passes here too. The game runs when no scene is named or when the scene is
        /// "Game"; another scene such as "menus" turns runsGame off.
        /// </summary>
        [Theory]
        [InlineData(new[] { "wispen2://level/AgAB" }, "wispen2://level/AgAB", true)]
        [InlineData(new[] { "https://wispen.pellgrove.com/level/#AgAB", "--size", "600x800" }, "https://wispen.pellgrove.com/level/#AgAB", true)]
        [InlineData(new[] { "not a link at all", "--scene", "Game" }, "not a link at all", true)]
        [InlineData(new[] { "--frames", "5" }, null, true)]
        [InlineData(new[] { "--scene", "menus" }, null, false)]
        public void AFirstArgumentWithoutDashesIsALinkForTheGame(string[] args, string? link, bool runsGame)
        {
            var line = CommandLine.Parse(args, out string? error);
            Assert.Null(error);
            Assert.Equal((link, runsGame), (line!.link, line.runsGame));
        }

        /// <summary>
        /// The order of the options does not matter: --autoplay may come before the --scene level
        /// it depends on, so the pairing can only be judged once the whole line is read. The level
        /// text is passed on unchanged, and stays null when not given.
        /// </summary>
        [Theory]
        [InlineData(new[] { "--scene", "level", "--level", "wispen2://level/AgAB", "--autoplay" }, "wispen2://level/AgAB", true)]
        [InlineData(new[] { "--autoplay", "--scene", "level" }, null, true)]
        [InlineData(new[] { "--scene", "level", "--level", "roundabout" }, "roundabout", false)]
        [InlineData(new[] { "--scene", "level" }, null, false)]
        public void OnlyTheLevelSceneTakesALevelAndAutoplays(string[] args, string? level, bool autoplay)
        {
            var line = CommandLine.Parse(args, out string? error);
            Assert.Null(error);
            Assert.Equal((level, autoplay), (line!.level, line.autoplay));
        }

        /// <summary>
        /// Some neighbouring cases differ in a detail. "-5x100" reads as numbers and is too small,
        /// while "wide" is no size at all. 99999999999 does not fit an int, yet the answer names
        /// the limit. "-1" is taken as the value of --frames, but "--frames" is not taken as the
        /// value of --screenshot. A link counts only as the first argument; after --size it is
        /// unknown.
        /// </summary>
        [Theory]
        [InlineData(new[] { "--scene", "canvas", "--level", "AgAB" }, "--level goes only with --scene level")]
        [InlineData(new[] { "--level", "wispen2://level/AgAB" }, "--level goes only with --scene level; the game opens a level from a link given first")]
        [InlineData(new[] { "--scene", "Game", "--level", "AgAB" }, "--level goes only with --scene level")]
        [InlineData(new[] { "--level", "AgAB", "--autoplay" }, "--level goes only with --scene level")]
        [InlineData(new[] { "--scene", "canvas", "--autoplay" }, "--autoplay goes only with --scene level")]
        [InlineData(new[] { "--scene", "level", "--level" }, "--level needs a value")]
        [InlineData(new[] { "--size", "0x0" }, "too small: each side needs at least 16 pixels")]
        [InlineData(new[] { "--size", "16384x16384" }, "too large: a window may have at most 16777216 pixels (4096x4096)")]
        [InlineData(new[] { "--size", "8192x4097" }, "too large")]
        [InlineData(new[] { "--size", "wide" }, "needs a width and a height in pixels such as 540x960, not \"wide\"")]
        [InlineData(new[] { "--size", "-5x100" }, "too small")]
        [InlineData(new[] { "--frames", "0" }, "--frames needs at least 1 frame")]
        [InlineData(new[] { "--frames", "-1" }, "--frames needs at least 1 frame (and at most 2147483647), not -1")]
        [InlineData(new[] { "--frames", "many" }, "--frames needs a whole number of frames, not \"many\"")]
        [InlineData(new[] { "--frames", "99999999999" }, "at most 2147483647")]
        [InlineData(new[] { "--frames" }, "--frames needs a value")]
        [InlineData(new[] { "--screenshot", "--frames", "3" }, "--screenshot needs a value")]
        [InlineData(new[] { "--frobnicate" }, "Unknown argument \"--frobnicate\"")]
        [InlineData(new[] { "wispen2://level/AgAB", "--scene", "canvas" }, "A level link opens in the game, not in --scene canvas")]
        [InlineData(new[] { "wispen2://level/AgAB", "--level", "AgAB" }, "--level goes only with --scene level")]
        [InlineData(new[] { "wispen2://level/AgAB", "--scene", "level" }, "A level link opens in the game, not in --scene level")]
        [InlineData(new[] { "--size", "600x800", "wispen2://level/AgAB" }, "Unknown argument \"wispen2://level/AgAB\"")]
        public void AWrongValueIsNamedWithWhatIsWrongWithIt(string[] args, string message)
        {
            Assert.Null(CommandLine.Parse(args, out string? error));
            // Only a part of the message is compared, so a case may quote just the words that
            // matter to it.
            Assert.Contains(message, error);
        }
    }
}
