using System;
using System.Buffers.Text;
using System.Globalization;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Serialization.Levels.Versions;

namespace Pellgrove.Game.Runtime.Serialization.Levels.Encoding
{
    /// <summary>
    /// The level code: the level's bit stream as URL-safe Base64 without padding. Versions 1 and 2 are read; a level is
    /// written in its own version. Bad codes fail only with a <see cref="FormatException"/> (not Base64, empty, or cut
    /// short before its last cell: <see cref="CutShortMessage"/>), an <see cref="UnrecognizedLevelVersionException"/>,
    /// or an <see cref="IndexOutOfRangeException"/> (a solution move off the board).
    /// </summary>
    public static class LevelCodec
    {
        /// <summary>What a code that ends before its last cell fails with.</summary>
        public const string CutShortMessage = "The level code is cut short";

        private const int StackLimit = 1024;

        public static string EncodeLevel(LevelDef levelDef)
        {
            var serializer = LevelDef.ExpectSerializer(levelDef.version);
            bool? withHeader = HeaderOf(serializer);
            if (withHeader is null)
            {
                return UrlEncode(serializer.Serialize(levelDef));
            }

            // Our own versions write straight into a stack buffer: the only allocation is the text.
            int capacity = LevelBits.MaximumByteCount(levelDef.solution.Length);
            Span<byte> buffer = capacity <= StackLimit ? stackalloc byte[capacity] : new byte[capacity];
            int count = LevelBits.Write(levelDef, withHeader.Value, levelDef.version, buffer);
            return Base64Url.EncodeToString(buffer[..count]);
        }

        /// <summary>The level, upgraded to the latest version.</summary>
        public static LevelDef DecodeLevel(string levelString)
        {
            ArgumentNullException.ThrowIfNull(levelString);
            int capacity = DecodedCapacity(levelString.Length);
            Span<byte> buffer = capacity <= StackLimit ? stackalloc byte[capacity] : new byte[capacity];
            var bytes = buffer[..UrlDecode(levelString, buffer)];
            if (bytes.Length == 0)
            {
                throw new FormatException("The level code holds no data");
            }

            byte version = bytes[0];
            var serializer = LevelDef.GetSerializerOrNull(version)
                ?? throw new UnrecognizedLevelVersionException(
                    string.Format(CultureInfo.InvariantCulture, "Found level with unknown version number ({0}), ", version)
                    + string.Format(CultureInfo.InvariantCulture, "latest known version is {0}", LevelDef.LatestKnownVersion));
            bool? withHeader = HeaderOf(serializer);
            var level = withHeader is null ? serializer.Deserialize(bytes.ToArray()) : LevelBits.Deserialize(bytes, withHeader.Value);
            level.UpgradeToLatestVersion();
            return level;
        }

        /// <summary>The canonical latest-version text of a code.</summary>
        public static string ReEncodeWithLatestVersion(string levelString) => EncodeLevel(DecodeLevel(levelString));

        /// <summary>RFC 4648's URL-safe alphabet, padding left off: the same text as standard Base64 with "+/" swapped for "-_" and "=" trimmed.</summary>
        public static string UrlEncode(byte[] bytes)
        {
            ArgumentNullException.ThrowIfNull(bytes);
            return Base64Url.EncodeToString(bytes);
        }

        public static byte[] UrlDecode(string text)
        {
            ArgumentNullException.ThrowIfNull(text);
            int capacity = DecodedCapacity(text.Length);
            Span<byte> buffer = capacity <= StackLimit ? stackalloc byte[capacity] : new byte[capacity];
            return buffer[..UrlDecode(text, buffer)].ToArray();
        }

        /// <summary>
        /// Standard Base64 decoding after the URL-safe characters are mapped back and the padding restored, so the
        /// accepted texts stay exactly those of the standard decoder (which also takes "+" and "/", and skips white space).
        /// </summary>
        private static int UrlDecode(string text, Span<byte> bytes)
        {
            int padding = (text.Length % 4) switch
            {
                2 => 2,
                3 => 1,
                _ => 0,
            };
            int length = text.Length + padding;
            Span<char> chars = length <= StackLimit ? stackalloc char[length] : new char[length];
            // A plain loop: the span helpers that do the same are compiled on the spot at every start of the level tool.
            for (int i = 0; i < text.Length; i++)
            {
                char c = text[i];
                chars[i] = c == '_' ? '/' : c == '-' ? '+' : c;
            }

            for (int i = text.Length; i < length; i++)
            {
                chars[i] = '=';
            }

            if (!Convert.TryFromBase64Chars(chars, bytes, out int written))
            {
                throw new FormatException("The level code is not valid Base64");
            }

            return written;
        }

        private static int DecodedCapacity(int textLength) => (textLength + 3) / 4 * 3;

        /// <summary>Whether one of our own versions carries the difficulty and theme; null for a serializer we do not know.</summary>
        private static bool? HeaderOf(LevelSerializer serializer) => serializer switch
        {
            V2Serializer => true,
            V1Serializer => false,
            _ => null,
        };
    }
}
