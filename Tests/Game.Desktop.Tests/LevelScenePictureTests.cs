using System;
using System.Globalization;
using System.IO;
using Pellgrove.Engine;
using Pellgrove.Engine.Raylib.Tests.Window;
using Pellgrove.Game.Content.Configuration;
using Pellgrove.Tests.Fixtures.Levels;
using Xunit;

namespace Pellgrove.Game.Desktop.Tests
{
    /// <summary>The level scene as drawn: levels framed in the middle of the level rectangle at any window shape, and a turn caught on its way.</summary>
    public class LevelScenePictureTests
    {
        [Theory]
        [InlineData("garden", 540, 960)]
        [InlineData("walls", 720, 960)]
        [InlineData("trampolines", 1280, 720)]
        public void ALevelSitsInTheMiddleOfTheLevelRectangle(string fixture, int width, int height)
        {
            using var run = new GameRun();
            var code = FixtureLevel.Named(fixture).Code;

            // The sky and its grade stand behind the board from the first frame, before the board appears.
            var sky = Shoot(run, code, width, height, 1, "sky.png");
            var picture = Shoot(run, code, width, height, 120, "framed.png");
            var (minX, minY, maxX, maxY) = BoardBounds(picture, sky);

            // The rectangle in pixels, from the top left like the picture's rows.
            float left = BoardCamera.LevelRectMin.X * width;
            float right = BoardCamera.LevelRectMax.X * width;
            float top = (1f - BoardCamera.LevelRectMax.Y) * height;
            float bottom = (1f - BoardCamera.LevelRectMin.Y) * height;
            string where = FormattableString.Invariant($"board [{minX}..{maxX}] x [{minY}..{maxY}], level rectangle [{left}..{right}] x [{top}..{bottom}]");

            Assert.True(minX >= left && maxX <= right && minY >= top && maxY <= bottom, "The board leaves the level rectangle: " + where);
            Assert.True(Math.Abs((minX + maxX) / 2f - (left + right) / 2f) <= 0.03f * (right - left), "The board is not centred across: " + where);

            // The platform tops are framed; their sides below and a raise for tall rear pieces leave it a little low.
            Assert.True(Math.Abs((minY + maxY) / 2f - (top + bottom) / 2f) <= 0.05f * (bottom - top), "The board is not centred up and down: " + where);
        }

        [Fact]
        public void ATurnShowsItsLegsBetweenThePictureBeforeAndTheOneAfter()
        {
            using var run = new GameRun();
            var before = Shoot(run, "demonstration", 540, 960, 120, "before.png", "--autoplay");
            var during = Shoot(run, "demonstration", 540, 960, 148, "during.png", "--autoplay");
            var after = Shoot(run, "demonstration", 540, 960, 200, "after.png", "--autoplay");

            Assert.True(PictureComparison.Of(before, during, 12).pixelsOff > 500, "Nothing moved by the middle of the turn");
            Assert.True(PictureComparison.Of(during, after, 12).pixelsOff > 500, "Nothing moved in the second half of the turn");
            Assert.True(PictureComparison.Of(before, after, 12).pixelsOff > 500, "The turn left the board as it was");
        }

        private static Texture2D Shoot(GameRun run, string level, int width, int height, int frames, string name, params string[] extra)
        {
            using var display = VirtualDisplay.Open();
            run.AnswerTheFirstQuestions();
            string shot = Path.Combine(run.Root, name);
            var args = new System.Collections.Generic.List<string>
            {
                "--scene", "level", "--level", level, "--size", width.ToString(CultureInfo.InvariantCulture) + "x" + height.ToString(CultureInfo.InvariantCulture),
                "--screenshot", shot, "--frames", frames.ToString(CultureInfo.InvariantCulture),
            };
            args.AddRange(extra);
            var (exitCode, output) = run.Run(display.name, args.ToArray());
            Assert.True(exitCode == 0, "The game exited with " + exitCode + ":\n" + output);
            Assert.Empty(GameRun.GameLines(output));
            return ImageConversion.DecodePNG(File.ReadAllBytes(shot));
        }

        /// <summary>How far apart, in pixels, a change must reach both ways across and up and down to count: the drifting motes are smaller.</summary>
        private const int Reach = 20;

        // Everything that differs from the sky behind the board, in patches wider than a mote.
        private static (int MinX, int MinY, int MaxX, int MaxY) BoardBounds(Texture2D picture, Texture2D sky)
        {
            Color32[] pixels = picture.GetPixels32();
            Color32[] behind = sky.GetPixels32();
            int width = picture.width;
            int height = picture.height;
            bool Differs(int x, int y)
            {
                if (x < 0 || y < 0 || x >= width || y >= height)
                {
                    return false;
                }

                var p = pixels[y * width + x];
                var b = behind[y * width + x];
                return Math.Abs(p.r - b.r) + Math.Abs(p.g - b.g) + Math.Abs(p.b - b.b) > 24;
            }

            int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
            for (int row = 0; row < height; row++)
            {
                for (int x = 0; x < width; x++)
                {
                    if (!Differs(x, row) || !(Differs(x - Reach, row) || Differs(x + Reach, row)) || !(Differs(x, row - Reach) || Differs(x, row + Reach)))
                    {
                        continue;
                    }

                    // Decoded rows run from the bottom up.
                    int y = height - 1 - row;
                    minX = Math.Min(minX, x);
                    maxX = Math.Max(maxX, x);
                    minY = Math.Min(minY, y);
                    maxY = Math.Max(maxY, y);
                }
            }

            Assert.True(maxX >= 0, "The picture holds nothing but the background");
            return (minX, minY, maxX, maxY);
        }
    }
}
