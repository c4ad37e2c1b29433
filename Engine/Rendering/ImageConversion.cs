/*
 * Converts between textures, whose pixel rows run from the bottom up, and PNG files, whose rows
 * run from the top down. Encoding flattens the pixels into unfiltered rows, compresses them and
 * wraps the result in three chunks through WriteChunk. Decoding walks the chunks, checking each
 * CRC and gathering the image data, then inflates it, has Unfilter restore the row bytes in place
 * and flips the rows into a new texture. The methods share no changing state.
 */
using System;
using System.Buffers.Binary;
using System.IO;
using System.IO.Compression;

namespace Pellgrove.Engine
{
    /// <summary>PNG files to and from textures: 8-bit RGB or RGBA, not interlaced.</summary>
    public static class ImageConversion
    {
        private static readonly byte[] signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

        /// <summary>The texture as a PNG file: RGB for <see cref="TextureFormat.RGB24"/>, RGBA otherwise; top row first.</summary>
        public static byte[] EncodeToPNG(Texture2D texture)
        {
            ArgumentNullException.ThrowIfNull(texture);
            bool alpha = texture.format != TextureFormat.RGB24;
            int channels = alpha ? 4 : 3;
            int width = texture.width;
            int height = texture.height;
            var pixels = texture.pixelData;

            // Each row takes one filter byte plus its pixels, so a 2 by 2 RGB image needs 2 * (1 +
            // 2 * 3) = 14 bytes.
            var raw = new byte[height * (1 + width * channels)];
            int at = 0;
            // Starts from the last texture row because that is the top of the picture.
            for (int row = height - 1; row >= 0; row--)
            {
                raw[at++] = 0; // no filter
                for (int x = 0; x < width; x++)
                {
                    var p = pixels[row * width + x];
                    raw[at++] = p.r;
                    raw[at++] = p.g;
                    raw[at++] = p.b;
                    if (alpha)
                    {
                        raw[at++] = p.a;
                    }
                }
            }

            byte[] compressed;
            using (var packed = new MemoryStream())
            {
                // The compressor must be disposed before the buffer is read, since that writes out
                // the last compressed data and the checksum; leaveOpen keeps the buffer usable
                // afterwards.
                using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
                {
                    zlib.Write(raw, 0, raw.Length);
                }

                compressed = packed.ToArray();
            }

            using var file = new MemoryStream();
            file.Write(signature);
            var header = new byte[13];
            BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(0), width);
            BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
            header[8] = 8; // bits per channel
            // Colour type 6 is RGBA and 2 is RGB, matching the channels written above. The last
            // three header bytes (compression, filter method, interlace) stay 0, which DecodePNG
            // also demands.
            header[9] = (byte)(alpha ? 6 : 2);
            WriteChunk(file, "IHDR", header);
            WriteChunk(file, "IDAT", compressed);
            WriteChunk(file, "IEND", Array.Empty<byte>());
            return file.ToArray();
        }

        /// <summary>
        /// A texture from a PNG file (8-bit grey, grey with alpha, RGB or RGBA; not interlaced):
        /// RGBA32, or RGB24 when the file has no alpha. Broken files fail with <see cref="InvalidDataException"/>.
        /// </summary>
        public static Texture2D DecodePNG(byte[] data)
        {
            ArgumentNullException.ThrowIfNull(data);
            if (data.Length < signature.Length || !data.AsSpan(0, signature.Length).SequenceEqual(signature))
            {
                throw new InvalidDataException("Not a PNG file");
            }

            int width = 0;
            int height = 0;
            int colorType = -1;
            using var idat = new MemoryStream();
            int at = signature.Length;
            bool ended = false;
            while (!ended)
            {
                // A chunk takes at least 12 bytes: 4 each for the length, the type and the CRC. A
                // file that stops before IEND also ends up here.
                if (at + 12 > data.Length)
                {
                    throw new InvalidDataException("The PNG file ends inside a chunk");
                }

                int length = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));
                // The length counts only the body. The sum is done in long because a length near
                // the int maximum would otherwise wrap round and pass the test.
                if (length < 0 || at + 12 + (long)length > data.Length)
                {
                    throw new InvalidDataException("A PNG chunk runs past the end of the file");
                }

                // The CRC covers the type and the body but not the length field, so the slice
                // starts 4 bytes into the chunk.
                var typeAndBody = data.AsSpan(at + 4, 4 + length);
                uint stored = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at + 8 + length));
                if (Crc32.Compute(typeAndBody) != stored)
                {
                    throw new InvalidDataException("A PNG chunk fails its CRC check");
                }

                string type = System.Text.Encoding.ASCII.GetString(typeAndBody.Slice(0, 4));
                var body = typeAndBody.Slice(4);
                // Other chunk types, such as text or gamma, fall through and are skipped, though
                // only after passing the CRC check.
                switch (type)
                {
                    case "IHDR":
                        width = BinaryPrimitives.ReadInt32BigEndian(body);
                        height = BinaryPrimitives.ReadInt32BigEndian(body.Slice(4));
                        colorType = body[9];
                        if (body[8] != 8 || body[10] != 0 || body[11] != 0 || body[12] != 0)
                        {
                            throw new InvalidDataException("Only 8-bit, non-interlaced PNG files are read");
                        }

                        if (colorType is not (0 or 2 or 4 or 6))
                        {
                            throw new InvalidDataException("PNG colour type " + colorType + " is not read");
                        }

                        // The limit is 67,108,864 pixels, so 8192 by 8192 is just allowed. It also
                        // keeps the int products below in range: the worst case, one RGBA pixel
                        // per row, needs 67,108,864 * 5 = 335,544,320 bytes.
                        if (width <= 0 || height <= 0 || (long)width * height > 1 << 26)
                        {
                            throw new InvalidDataException("The PNG image's size " + width + "x" + height + " is out of range");
                        }

                        break;
                    case "IDAT":
                        // The image data is one zlib stream that may be split over several chunks,
                        // so the bodies are joined in file order and inflated only after the loop.
                        idat.Write(body);
                        break;
                    case "IEND":
                        ended = true;
                        break;
                }

                at += 12 + length;
            }

            // The colour type is still -1 only if no IHDR chunk was met.
            if (colorType < 0)
            {
                throw new InvalidDataException("The PNG file has no header");
            }

            int channels = colorType switch { 0 => 1, 4 => 2, 2 => 3, _ => 4 };
            int stride = width * channels;
            var raw = new byte[height * (stride + 1)];
            // Writing left the position at the end, where the decompressor would find nothing to
            // read.
            idat.Position = 0;
            using (var zlib = new ZLibStream(idat, CompressionMode.Decompress))
            {
                int read = 0;
                // One Read may return fewer bytes than asked for, so it repeats until every row is
                // filled; 0 means that the stream ended early. Data beyond the expected size is
                // not read.
                while (read < raw.Length)
                {
                    int n = zlib.Read(raw, read, raw.Length - read);
                    if (n == 0)
                    {
                        throw new InvalidDataException("The PNG image data is shorter than its size");
                    }

                    read += n;
                }
            }

            Unfilter(raw, stride, height, channels);
            var texture = new Texture2D(width, height, colorType is 4 or 6 ? TextureFormat.RGBA32 : TextureFormat.RGB24);
            var pixels = new Color32[width * height];
            for (int row = 0; row < height; row++)
            {
                // The extra 1 steps over the row's filter byte.
                int line = row * (stride + 1) + 1;
                // File row 0 is the top, so it goes to the last texture row: with height 3, rows
                // 0, 1 and 2 land in rows 2, 1 and 0.
                int into = (height - 1 - row) * width;
                for (int x = 0; x < width; x++)
                {
                    int p = line + x * channels;
                    pixels[into + x] = colorType switch
                    {
                        0 => new Color32(raw[p], raw[p], raw[p], 255),
                        4 => new Color32(raw[p], raw[p], raw[p], raw[p + 1]),
                        2 => new Color32(raw[p], raw[p + 1], raw[p + 2], 255),
                        _ => new Color32(raw[p], raw[p + 1], raw[p + 2], raw[p + 3]),
                    };
                }
            }

            texture.SetPixels32(pixels);
            texture.Apply();
            return texture;
        }

        /// <summary>
        /// Undoes each row's filter by adding back a prediction made from neighbouring bytes. The
        /// order, top to bottom and left to right, matters because predictions read bytes already
        /// restored in the same array. Neighbours outside the image count as 0.
        /// </summary>
        private static void Unfilter(byte[] raw, int stride, int height, int bytesPerPixel)
        {
            for (int row = 0; row < height; row++)
            {
                int line = row * (stride + 1);
                int previous = line - (stride + 1);
                byte filter = raw[line];
                for (int i = 0; i < stride; i++)
                {
                    int at = line + 1 + i;
                    // The left neighbour is the same channel of the previous pixel, hence
                    // bytesPerPixel back rather than one byte.
                    int left = i >= bytesPerPixel ? raw[at - bytesPerPixel] : 0;
                    int up = row > 0 ? raw[previous + 1 + i] : 0;
                    int upLeft = row > 0 && i >= bytesPerPixel ? raw[previous + 1 + i - bytesPerPixel] : 0;
                    int predicted = filter switch
                    {
                        0 => 0,
                        1 => left,
                        2 => up,
                        3 => (left + up) / 2,
                        4 => Paeth(left, up, upLeft),
                        _ => throw new InvalidDataException("PNG filter type " + filter + " does not exist"),
                    };
                    // The sum keeps only its low 8 bits, as the filters work modulo 256: 200 + 100
                    // = 300 is stored as 44.
                    raw[at] = (byte)(raw[at] + predicted);
                }
            }
        }

        /// <summary>
        /// Picks whichever of left, up and upper left is closest to left + up - upper left. Ties go
        /// to left, then up, and that order must match the encoder's or the pixels decode wrongly.
        /// For 10, 20 and 12 the estimate is 18, the distances are 8, 2 and 6, and the result is
        /// 20.
        /// </summary>
        private static int Paeth(int a, int b, int c)
        {
            int p = a + b - c;
            int pa = Math.Abs(p - a);
            int pb = Math.Abs(p - b);
            int pc = Math.Abs(p - c);
            return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
        }

        /// <summary>
        /// Writes length, type, body and CRC in that order, numbers big-endian. The CRC is chained
        /// over type and body, which avoids joining them in a new array; an empty body, as for
        /// IEND, still gives a full 12-byte chunk.
        /// </summary>
        private static void WriteChunk(Stream file, string type, byte[] body)
        {
            Span<byte> word = stackalloc byte[4];
            BinaryPrimitives.WriteInt32BigEndian(word, body.Length);
            file.Write(word);
            var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
            file.Write(typeBytes);
            file.Write(body);
            uint crc = Crc32.Finish(Crc32.Update(Crc32.Update(Crc32.Start, typeBytes), body));
            BinaryPrimitives.WriteUInt32BigEndian(word, crc);
            file.Write(word);
        }
    }
}
