/*
 * Colour and rectangle values are checked as plain data, without a world or scene. The colour
 * tests cover conversion to and from 8-bit channels, blending, arithmetic, HSV and gamma, and the
 * last test covers the edges of Rect. Exact equality is used where a result must match to the bit,
 * and Color.Approximately where float rounding is expected.
 */
using System.Numerics;
using Xunit;

namespace Pellgrove.Engine.Tests
{
    public class ColorTests
    {
        /// <summary>
        /// Channels are scaled by 255: 0.51 gives 130.05 and so 130, while 1.2 and -0.3 clamp to
        /// 255 and 0. The two exact halves tell rounding to even apart from rounding up, which
        /// would turn 2.5 into 3.
        /// </summary>
        [Theory]
        [InlineData(0.5f, 128)] // 127.5 rounds to the even 128
        [InlineData(0.501f, 128)]
        [InlineData(0.51f, 130)]
        [InlineData(1.2f, 255)]
        [InlineData(-0.3f, 0)]
        [InlineData(1f / 255f * 2.5f, 2)] // 2.5 rounds to the even 2
        public void EightBitChannelsClampAndRoundHalfToEven(float channel, byte expected)
        {
            Color32 c = new Color(channel, channel, channel, channel);
            Assert.Equal(new Color32(expected, expected, expected, expected), c);
        }

        [Fact]
        public void EightBitColourConvertsBackToTheSameBytes()
        {
            // Runs through all 256 byte values, with red rising while green falls, so swapped
            // channels would be caught as well as rounding loss.
            for (int v = 0; v <= 255; v++)
            {
                var bytes = new Color32((byte)v, (byte)(255 - v), (byte)(v / 2), 255);
                Color floats = bytes;
                Assert.Equal(bytes, floats.ToColor32());
            }
        }

        [Fact]
        public void LerpClampsAndOperatorsWorkPerChannel()
        {
            var a = new Color(0f, 0.2f, 0.4f, 1f);
            var b = new Color(1f, 0.4f, 0f, 0f);
            // A factor of 3 is clamped to 1 and must return the end colour exactly.
            Assert.Equal(b, Color.Lerp(a, b, 3f));
            Assert.True(Color.Approximately(new Color(0.5f, 0.3f, 0.2f, 0.5f), Color.Lerp(a, b, 0.5f), 1e-6f));
            // Unclamped, a factor of 2 goes as far again beyond b: blue is 0.4 - 0.8 = -0.4.
            // Colours may therefore hold values outside 0 to 1, as the doubled alpha of 2 below
            // does too.
            Assert.True(Color.Approximately(new Color(2f, 0.6f, -0.4f, -1f), Color.LerpUnclamped(a, b, 2f), 1e-6f));
            Assert.Equal(new Color(1f, 0.6f, 0.4f, 1f), a + b);
            Assert.Equal(new Color(0f, 0.4f, 0.8f, 2f), a * 2f);
            Assert.True(Color.Approximately(new Color(0f, 0.08f, 0f, 0f), a * b, 1e-7f));
            Assert.NotEqual(a, new Color(0f, 0.2f, 0.4f, 0.999f));
        }

        /// <summary>
        /// The grey case matters because it has no saturation and so no defined hue; the hue must
        /// still be in range and convert back to the same grey.
        /// </summary>
        [Theory]
        [InlineData(1f, 0f, 0f)]
        [InlineData(0f, 1f, 0f)]
        [InlineData(0.2f, 0.4f, 0.9f)]
        [InlineData(0.9f, 0.1f, 0.6f)]
        [InlineData(0.3f, 0.3f, 0.3f)]
        public void HsvRoundTrips(float r, float g, float b)
        {
            var color = new Color(r, g, b);
            Color.RGBToHSV(color, out float h, out float s, out float v);
            Assert.InRange(h, 0f, 1f);
            Assert.True(Color.Approximately(color, Color.HSVToRGB(h, s, v), 1e-5f));
        }

        [Fact]
        public void HsvOfPrimaries()
        {
            Color.RGBToHSV(Color.blue, out float h, out float s, out float v);
            // Hue is a fraction of the full circle: blue at 240° is 2/3 and yellow at 60° is 1/6.
            Assert.Equal(2f / 3f, h, 5);
            Assert.Equal(1f, s);
            Assert.Equal(1f, v);
            Assert.Equal(Color.yellow, Color.HSVToRGB(1f / 6f, 1f, 1f));
        }

        [Fact]
        public void LinearAndGammaAreInverse()
        {
            // The channel of 0.02 falls in the straight part near black of the sRGB curve and the
            // others in its power part, so both branches are inverted. Alpha is not converted.
            var c = new Color(0.02f, 0.5f, 0.9f, 0.3f);
            Assert.True(Color.Approximately(c, c.linear.gamma, 1e-5f));
            Assert.Equal(0.214f, new Color(0.5f, 0.5f, 0.5f).linear.r, 3);
            Assert.Equal(0.3f, c.linear.a);
        }

        [Fact]
        public void RectEdgesAndContainment()
        {
            // Arguments are x, y, width and height, so the far corner is (1 + 4, 2 + 6) = (5, 8).
            var rect = new Rect(1f, 2f, 4f, 6f);
            Assert.Equal(new Vector2(3f, 5f), rect.center);
            Assert.Equal(new Vector2(5f, 8f), rect.max);
            Assert.True(rect.Contains(new Vector2(1f, 2f)));
            Assert.False(rect.Contains(new Vector2(5f, 3f))); // max edge exclusive
            Assert.True(rect.Overlaps(new Rect(4f, 7f, 5f, 5f)));
            Assert.False(rect.Overlaps(new Rect(5f, 2f, 1f, 1f))); // touching only
            Assert.Equal(rect, Rect.MinMaxRect(1f, 2f, 5f, 8f));

            // Setting xMin moves only the left edge: the right one stays at 5, so the width grows
            // from 4 to 5.
            rect.xMin = 0f;
            Assert.Equal(5f, rect.width);
            Assert.Equal(5f, rect.xMax);
            // Setting the centre keeps the size, so the corner lands at minus half of 5 × 6.
            rect.center = Vector2.Zero;
            Assert.Equal(new Rect(-2.5f, -3f, 5f, 6f), rect);
        }
    }
}
