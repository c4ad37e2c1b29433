using System.IO;
using System.Linq;
using System.Reflection;
using Pellgrove.Engine;
using Pellgrove.Engine.Raylib.Tests.Window;
using Xunit;

namespace Pellgrove.Game.Desktop.Tests
{
    /// <summary>
    /// The showcases as drawn, against reference pictures of the same moment. A deliberate change of
    /// a showcase's look replaces its reference with the picture the failing test leaves behind.
    /// </summary>
    public class ShowcasePictureTests
    {
        /// <summary>Levels of 255 a channel may differ by, and the share of pixels (edges, say) that may differ more.</summary>
        private const int Tolerance = 8;
        private const double OutlierShare = 0.001;

        [Theory]
        [InlineData("showcase")]
        [InlineData("canvas")]
        public void TheShowcaseLooksLikeItsReferencePicture(string scene)
        {
            string references = typeof(ShowcasePictureTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
                .Single(a => a.Key == "ReferencePictures").Value!;
            Texture2D expected = ImageConversion.DecodePNG(File.ReadAllBytes(Path.Combine(references, scene + "-150.png")));

            using var run = new GameRun();
            Texture2D actual = Shoot(run, scene, 150, "shot.png");
            var comparison = PictureComparison.Of(expected, actual, Tolerance);
            if (comparison.pixelsOff > comparison.pixels * OutlierShare)
            {
                string kept = Path.Combine(Path.GetTempPath(), "wispen-" + scene + "-150-actual.png");
                File.Copy(Path.Combine(run.Root, "shot.png"), kept, overwrite: true);
                Assert.Fail("The " + scene + " showcase no longer looks like its reference: " + comparison + "; the new picture is " + kept);
            }
        }

        [Fact]
        public void AScreenshotNamesAMomentOfGameTimeSoTheSameMomentLooksTheSame()
        {
            // Twenty frames in, the showcase's sparks are in flight: with the real clock their places would differ.
            using var run = new GameRun();
            Texture2D first = Shoot(run, "showcase", 20, "first.png");
            Texture2D second = Shoot(run, "showcase", 20, "second.png");
            Texture2D later = Shoot(run, "showcase", 40, "later.png");

            Assert.Equal(0, PictureComparison.Of(first, second, 0).pixelsOff);
            Assert.True(PictureComparison.Of(first, later, 0).pixelsOff > 100, "Twenty frames later the sparks should have moved");
        }

        private static Texture2D Shoot(GameRun run, string scene, int frames, string name)
        {
            using var display = VirtualDisplay.Open();
            string shot = Path.Combine(run.Root, name);
            var (exitCode, output) = run.Run(display.name, "--scene", scene, "--size", "540x960", "--screenshot", shot, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Assert.True(exitCode == 0, "The game exited with " + exitCode + ":\n" + output);
            return ImageConversion.DecodePNG(File.ReadAllBytes(shot));
        }
    }
}
