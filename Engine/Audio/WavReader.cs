/*
 * Turns the bytes of a WAV file into an AudioClip of float samples. Read checks the file header,
 * then walks the chunks in file order, keeping the format fields in locals until it meets a data
 * chunk. That chunk ends the walk: Decode converts its bytes and creates the clip, so the format
 * must come first and later chunks are not looked at. Malformed or unsupported content raises
 * InvalidDataException with the clip's name in the message.
 */
using System;
using System.Buffers.Binary;
using System.IO;
using System.Text;

namespace Pellgrove.Engine
{
    /// <summary>Reads RIFF WAVE files into clips.</summary>
    internal static class WavReader
    {
        private const int FormatPcm = 1;
        private const int FormatFloat = 3;
        private const int FormatExtensible = 0xFFFE;

        public static AudioClip Read(string name, byte[] wav)
        {
            ArgumentNullException.ThrowIfNull(wav);
            // The length test must come first: it keeps both Tag calls inside the array.
            if (wav.Length < 12 || Tag(wav, 0) != "RIFF" || Tag(wav, 8) != "WAVE")
            {
                throw new InvalidDataException(name + " is not a WAV file");
            }

            // A 16-bit unsigned read can't give -1, so it marks that no format chunk has been met.
            int format = -1;
            int channels = 0;
            int frequency = 0;
            int bits = 0;
            int at = 12;
            while (at + 8 <= wav.Length)
            {
                string tag = Tag(wav, at);
                // Held as a long so that adding a size near 4 GB to the offset can't overflow.
                long size = BinaryPrimitives.ReadUInt32LittleEndian(wav.AsSpan(at + 4));
                long end = at + 8 + size;
                if (end > wav.Length)
                {
                    if (tag != "data")
                    {
                        throw new InvalidDataException(name + ": a WAV chunk runs past the end of the file");
                    }

                    // Writers that stream sometimes leave the data size unfinished; take what is there.
                    end = wav.Length;
                }

                var body = wav.AsSpan(at + 8, (int)(end - at - 8));
                if (tag == "fmt ")
                {
                    if (body.Length < 16)
                    {
                        throw new InvalidDataException(name + ": the WAV format chunk is too short");
                    }

                    format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                    channels = BinaryPrimitives.ReadUInt16LittleEndian(body.Slice(2));
                    frequency = BinaryPrimitives.ReadInt32LittleEndian(body.Slice(4));
                    bits = BinaryPrimitives.ReadUInt16LittleEndian(body.Slice(14));
                    // The extensible code names no encoding itself; the real one is the first two
                    // bytes of the sub-format at offset 24, hence the 26 bytes.
                    if (format == FormatExtensible && body.Length >= 26)
                    {
                        format = BinaryPrimitives.ReadUInt16LittleEndian(body.Slice(24));
                    }
                }
                else if (tag == "data")
                {
                    if (format < 0)
                    {
                        throw new InvalidDataException(name + ": the WAV data comes before its format");
                    }

                    return Decode(name, body, format, channels, frequency, bits);
                }

                // Chunks are padded to even length: one of size 5 at 12 ends at 25, so the next
                // starts at 26.
                at = (int)(end + (size & 1));
            }

            throw new InvalidDataException(name + ": the WAV file has no data");
        }

        private static AudioClip Decode(string name, ReadOnlySpan<byte> body, int format, int channels, int frequency, int bits)
        {
            bool supported = (format == FormatPcm && bits is 8 or 16 or 24 or 32) || (format == FormatFloat && bits == 32);
            // Rejecting zero channels here also protects the division below.
            if (!supported || channels < 1 || frequency <= 0)
            {
                throw new InvalidDataException(name + ": WAV format " + format + " with " + bits + " bits is not read");
            }

            int bytes = bits / 8;
            // Both divisions drop leftovers: 11 bytes of 16-bit stereo give 5 samples, then 2
            // frames, so 4 floats.
            int count = body.Length / bytes;
            int frames = count / channels;
            var samples = new float[frames * channels];
            for (int i = 0; i < samples.Length; i++)
            {
                var s = body.Slice(i * bytes, bytes);
                // Integers scale to -1 up to just below 1; floats pass unscaled. 8-bit samples are
                // unsigned around 128, so 0 gives -1. For 24 bits the sbyte cast carries the sign:
                // FF FF FF becomes -1, not 16777215.
                samples[i] = format == FormatFloat ? BinaryPrimitives.ReadSingleLittleEndian(s) : bits switch
                {
                    8 => (s[0] - 128) / 128f,
                    16 => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                    24 => ((s[0] | (s[1] << 8) | ((sbyte)s[2] << 16))) / 8388608f,
                    _ => BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f,
                };
            }

            return AudioClip.Create(name, frames, channels, frequency, samples);
        }

        private static string Tag(byte[] data, int at) => Encoding.ASCII.GetString(data, at, 4);
    }
}
