using System;
using System.Globalization;
using System.IO;
using Pellgrove.Engine;
using Pellgrove.Engine.Raylib.Tests.Window;
using Pellgrove.Game.Content.Configuration;
using Pellgrove.Game.Content.Scenes;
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
            var picture = Shoot(run, FixtureLevel.Named(fixture).Code, width, height, 120, "framed.png");
            var (minX, minY, maxX, maxY) = BoardBounds(picture);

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

        // The game screen's bands of buttons reach this far into the window from its top and its bottom (the level
        // rectangle begins a little further in).
        private const float ButtonsAbove = 0.13f;
        private const float ButtonsBelow = 0.162f;

        // Everything that is not the clear colour of the game scene, between the game screen's bands of buttons.
        private static (int MinX, int MinY, int MaxX, int MaxY) BoardBounds(Texture2D picture)
        {
            Color32 background = GameScene.Background;
            Color32[] pixels = picture.GetPixels32();
            int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
            for (int i = 0; i < pixels.Length; i++)
            {
                var p = pixels[i];
                if (Math.Abs(p.r - background.r) + Math.Abs(p.g - background.g) + Math.Abs(p.b - background.b) <= 24)
                {
                    continue;
                }

                // Decoded rows run from the bottom up.
                int x = i % picture.width;
                int y = picture.height - 1 - i / picture.width;
                if (y < ButtonsAbove * picture.height || y > (1f - ButtonsBelow) * picture.height)
                {
                    continue;
                }

                minX = Math.Min(minX, x);
                maxX = Math.Max(maxX, x);
                minY = Math.Min(minY, y);
                maxY = Math.Max(maxY, y);
            }

            Assert.True(maxX >= 0, "The picture holds nothing but the background");
            return (minX, minY, maxX, maxY);
        }
    }
}
