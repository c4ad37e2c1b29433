/*
 * Checks the image code: the CRC-32 sum, PNG encoding and decoding, and copying pixels from a
 * render target into a texture. The PNG tests work in memory and need no world. The copy test sets
 * up a TestWorld and puts FakeHost in the registry as the graphics back end, whose pixels encode
 * their own source position, so a shifted or flipped copy shows up in the values.
 */
using System;
using System.Buffers.Binary;
using System.IO;
using System.Text;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests.Rendering
{
    public class ImageTests
    {
        private sealed class FakeHost : IRenderHost
        {
            public RenderTexture? readFrom;

            /// <summary>
            /// Refuses one format, so that the test can see both answers pass through SystemInfo.
            /// </summary>
            public bool SupportsRenderTextureFormat(RenderTextureFormat format) => format != RenderTextureFormat.ARGBHalf;

            public void CreateRenderTexture(RenderTexture texture)
            {
            }

            public void ReleaseRenderTexture(RenderTexture texture)
            {
            }

            public void RenderCamera(Camera camera)
            {
            }

            // Every pixel tells where it came from.
            public void ReadPixels(RenderTexture? source, int x, int y, int width, int height, Color32[] into)
            {
                readFrom = source;
                for (int row = 0; row < height; row++)
                {
                    for (int col = 0; col < width; col++)
                    {
                        // Rows are packed without gaps, starting at y. Source pixel (12, 21), for
                        // example, has red 12 and green 21.
                        into[row * width + col] = new Color32((byte)(x + col), (byte)(y + row), 7, 9);
                    }
                }
            }
        }

        /// <summary>
        /// The first value is the standard check value of CRC-32; the second is the checksum that
        /// ends every PNG, taken over the type of its empty last chunk.
        /// </summary>
        [Theory]
        [InlineData("123456789", 0xCBF43926u)]
        [InlineData("IEND", 0xAE426082u)]
        public void Crc32MatchesKnownValues(string text, uint expected) =>
            Assert.Equal(expected, Crc32.Compute(Encoding.ASCII.GetBytes(text)));

        [Theory]
        [InlineData(TextureFormat.RGBA32, 6)]
        [InlineData(TextureFormat.RGB24, 2)]
        public void PngRoundTripKeepsEveryPixel(TextureFormat format, int colorType)
        {
            // Unequal sides and a different colour per pixel expose swapped axes or a wrong row
            // order.
            var texture = new Texture2D(5, 3, format);
            for (int y = 0; y < 3; y++)
            {
                for (int x = 0; x < 5; x++)
                {
                    texture.SetPixel(x, y, new Color32((byte)(x * 50), (byte)(y * 80), (byte)(x + y), (byte)(200 + x)));
                }
            }

            byte[] png = ImageConversion.EncodeToPNG(texture);
            // The eight-byte PNG signature is followed by a four-byte length, so the first chunk
            // type is at 12, the width at 16, the height at 20 and the colour type at 25.
            Assert.Equal(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }, png[..8]);
            Assert.Equal("IHDR", Encoding.ASCII.GetString(png, 12, 4));
            Assert.Equal(5, BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)));
            Assert.Equal(colorType, png[25]);

            var back = ImageConversion.DecodePNG(png);
            Assert.Equal(format, back.format);
            Assert.Equal(texture.GetPixels32(), back.GetPixels32());
            // The bottom-left pixel is the first of the last row in the file.
            Assert.Equal((Color32)texture.GetPixel(0, 0), (Color32)back.GetPixel(0, 0));
            // RGB24 stores no alpha, so the 200 written above comes back as 255.
            Assert.Equal(format == TextureFormat.RGB24 ? 255 : 200, ((Color32)back.GetPixel(0, 0)).a);
        }

        [Fact]
        public void DecoderRefusesACorruptChunk()
        {
            byte[] png = ImageConversion.EncodeToPNG(new Texture2D(2, 2));
            // Byte 20 belongs to the height in the header chunk, so the chunk no longer matches
            // its stored checksum.
            png[20] ^= 0xFF;
            Assert.Throws<InvalidDataException>(() => ImageConversion.DecodePNG(png));
            Assert.Throws<InvalidDataException>(() => ImageConversion.DecodePNG(new byte[] { 1, 2, 3 }));
        }

        [Fact]
        public void ReadPixelsCopiesTheActiveTargetThroughTheHostAndClipsToTheTexture()
        {
            using var world = new TestWorld(64, 64);
            var registry = RenderRegistry.current;
            var texture = new Texture2D(4, 4);
            // At this point the test has set neither a host nor an active target.
            Assert.Throws<InvalidOperationException>(() => texture.ReadPixels(new Rect(0, 0, 4, 4), 0, 0));

            var host = new FakeHost();
            registry.host = host;
            var target = new RenderTexture(32, 32);
            RenderTexture.active = target;
            // Writing starts at (1, 2) in a 4 x 4 texture, so just 3 columns and 2 rows of the 4 x
            // 4 block fit. Texture pixel (3, 3) gets source (10 + 2, 20 + 1).
            texture.ReadPixels(new Rect(10, 20, 4, 4), 1, 2);

            Assert.Same(target, host.readFrom);
            // The target was never created explicitly; reading from it did that, and from then on
            // its size is fixed, as the last assertion shows.
            Assert.True(target.isCreated);
            Assert.Equal(new Color32(10, 20, 7, 9), (Color32)texture.GetPixel(1, 2));
            Assert.Equal(new Color32(12, 21, 7, 9), (Color32)texture.GetPixel(3, 3));
            Assert.Equal(new Color32(0, 0, 0, 0), (Color32)texture.GetPixel(0, 0));
            Assert.False(SystemInfo.SupportsRenderTextureFormat(RenderTextureFormat.ARGBHalf));
            Assert.True(SystemInfo.SupportsRenderTextureFormat(RenderTextureFormat.ARGB32));
            Assert.Throws<InvalidOperationException>(() => target.SetSize(8, 8));
        }
    }
}
