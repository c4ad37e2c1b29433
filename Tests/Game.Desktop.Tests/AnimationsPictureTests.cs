using System;
using System.Globalization;
using System.IO;
using Pellgrove.Engine;
using Pellgrove.Engine.Raylib.Tests.Window;
using Pellgrove.Game.Desktop.Showcases.Animations;
using Xunit;

namespace Pellgrove.Game.Desktop.Tests
{
    /// <summary>
    /// The animations showcase drawn at three moments of its scripted play, in a 540x960 window (the stage at half
    /// size): before anything has come in, while the injected finger drags the list (every slide over, no sparks yet),
    /// and after the fling has come to rest with the first sparks on their way. Places are in window pixels from the top left.
    /// </summary>
    public class AnimationsPictureTests
    {
        private const int Start = 2;
        private const int Dragging = 75;
        private const int Flowing = 130;

        private static readonly (string Name, int Left, int Top, int Right, int Bottom)[] Panels =
        {
            ("header", 20, 20, 520, 110),
            ("left panel", 14, 130, 264, 230),
            ("right panel", 276, 130, 526, 230),
            ("flow panel", 20, 725, 520, 925),
        };

        [Fact]
        public void PanelsSlideInTheFlungListComesToRestOnAnotherCardAndSparksFlowToTheCounter()
        {
            using var run = new GameRun();
            using var display = VirtualDisplay.Open();
            var start = Shoot(run, display, Start);
            var dragging = Shoot(run, display, Dragging);
            var flowing = Shoot(run, display, Flowing);

            foreach (var (name, left, top, right, bottom) in Panels)
            {
                Assert.True(Share(start, left, top, right, bottom, ShowcasePalette.Panel) < 0.02, "The " + name + " shows before its slide");
                Assert.True(Share(dragging, left, top, right, bottom, ShowcasePalette.Panel) > 0.6, "The " + name + " has not slid in by frame " + Dragging);
                Assert.True(Share(flowing, left, top, right, bottom, ShowcasePalette.Panel) > 0.6, "The " + name + " left again by frame " + Flowing);
            }

            // Once in, the side panels stand still.
            foreach (var (name, left, top, right, bottom) in Panels[1..3])
            {
                Assert.True(Differing(dragging, flowing, left, top, right, bottom) == 0, "The " + name + " still moves after its slide");
            }

            // The card in front is centred at rest, off centre under the finger, and a different card after the fling.
            var (startCentre, startWidth) = CardAcross(start);
            var (dragCentre, _) = CardAcross(dragging);
            var (restCentre, restWidth) = CardAcross(flowing);
            Assert.InRange(startCentre, 267f, 273f);
            Assert.InRange(restCentre, 267f, 273f);
            Assert.Equal(startWidth, restWidth, 2f);
            Assert.True(Math.Abs(dragCentre - 270f) > 15f, "The list has not moved under the finger: the front card is centred at " + dragCentre);

            int startDot = MarkedDot(start);
            int restDot = MarkedDot(flowing);
            Assert.Equal(0, startDot);
            Assert.True(restDot >= 2, "The fling moved the marker only to dot " + restDot);
            var cards = ShowcasePalette.Cards;
            Assert.True(Near(At(start, 210, 345), cards[0], 12), "The first card is not in front at the start: " + At(start, 210, 345));
            Assert.True(Near(At(flowing, 210, 345), cards[restDot % cards.Length], 12),
                "The card in front after the fling (" + At(flowing, 210, 345) + ") is not the one the marker shows, card " + (restDot + 1));

            // Sparks between the orb and the counter only once the flow has begun.
            Assert.Equal(0, Count(dragging, 160, 700, 378, 835, ShowcasePalette.Gold, 30));
            Assert.True(Count(flowing, 160, 700, 378, 835, ShowcasePalette.Gold, 30) > 300, "No sparks fly from the orb to the counter");
        }

        private static Picture Shoot(GameRun run, VirtualDisplay display, int frames)
        {
            string shot = Path.Combine(run.Root, "animations-" + frames.ToString(CultureInfo.InvariantCulture) + ".png");
            var (exitCode, output) = run.Run(display.name, "--scene", "animations", "--size", "540x960", "--screenshot", shot,
                "--frames", frames.ToString(CultureInfo.InvariantCulture));
            Assert.True(exitCode == 0, "The game exited with " + exitCode + ":\n" + output);
            Assert.Empty(GameRun.GameLines(output));
            return new Picture(ImageConversion.DecodePNG(File.ReadAllBytes(shot)));
        }

        private static Color32 At(Picture picture, int x, int y) => picture.At(x, y);

        private static bool Near(Color32 pixel, Color32 colour, int tolerance) =>
            Math.Abs(pixel.r - colour.r) <= tolerance && Math.Abs(pixel.g - colour.g) <= tolerance && Math.Abs(pixel.b - colour.b) <= tolerance;

        private static int Count(Picture picture, int left, int top, int right, int bottom, Color32 colour, int tolerance)
        {
            int count = 0;
            for (int y = top; y < bottom; y++)
            {
                for (int x = left; x < right; x++)
                {
                    if (Near(picture.At(x, y), colour, tolerance))
                    {
                        count++;
                    }
                }
            }

            return count;
        }

        private static double Share(Picture picture, int left, int top, int right, int bottom, Color32 colour) =>
            Count(picture, left, top, right, bottom, colour, 6) / (double)((right - left) * (bottom - top));

        private static int Differing(Picture a, Picture b, int left, int top, int right, int bottom)
        {
            int count = 0;
            for (int y = top; y < bottom; y++)
            {
                for (int x = left; x < right; x++)
                {
                    if (!Near(At(a, x, y), At(b, x, y), 2))
                    {
                        count++;
                    }
                }
            }

            return count;
        }

        /// <summary>
        /// The middle and width of the card in front, along a row above the smaller cards beside it; the list spans the
        /// window, its middle at 270.
        /// </summary>
        private static (float Centre, float Width) CardAcross(Picture picture)
        {
            const int row = 330;
            int first = -1;
            int last = -1;
            for (int x = 0; x < picture.width; x++)
            {
                if (!Near(At(picture, x, row), ShowcasePalette.Night, 12))
                {
                    first = first < 0 ? x : first;
                    last = x;
                }
            }

            Assert.True(first >= 0, "No card crosses row " + row);
            return ((first + last) / 2f, last - first + 1);
        }

        /// <summary>Which of the twelve dots under the list (20 pixels apart, the first at 160) the marker stands on.</summary>
        private static int MarkedDot(Picture picture)
        {
            const int row = 605;
            int sum = 0;
            int count = 0;
            for (int x = 130; x < 410; x++)
            {
                if (Near(At(picture, x, row), ShowcasePalette.Accent, 12))
                {
                    sum += x;
                    count++;
                }
            }

            Assert.True(count > 0, "No marker under the list");
            return (int)MathF.Round((sum / (float)count - 160f) / 20f);
        }

        /// <summary>A screenshot's pixels, read once.</summary>
        private sealed class Picture
        {
            private readonly Color32[] pixels;

            public Picture(Texture2D texture)
            {
                pixels = texture.GetPixels32();
                width = texture.width;
                height = texture.height;
            }

            public int width { get; }

            public int height { get; }

            /// <summary>Decoded rows run from the bottom up; <paramref name="y"/> counts from the top.</summary>
            public Color32 At(int x, int y) => pixels[(height - 1 - y) * width + x];
        }
    }
}
