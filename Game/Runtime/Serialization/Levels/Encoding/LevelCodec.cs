using System;
using System.Globalization;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Runtime.Serialization.Levels.Encoding
{
    /// <summary>
    /// The level code: the level's bit stream as URL-safe Base64 without padding. Versions 1 and 2 are read; a level is
    /// written in its own version. Bad codes fail only with a <see cref="FormatException"/> (not Base64, or empty), an
    /// <see cref="UnrecognizedLevelVersionException"/>, or an <see cref="IndexOutOfRangeException"/> (too short, or a
    /// solution move off the board).
    /// </summary>
    public static class LevelCodec
    {
        private const int StackLimit = 512;

        public static string EncodeLevel(LevelDef levelDef) => UrlEncode(LevelDef.ExpectSerializer(levelDef.version).Serialize(levelDef));

        /// <summary>The level, upgraded to the latest version.</summary>
        public static LevelDef DecodeLevel(string levelString)
        {
            byte[] bytes = UrlDecode(levelString);
            if (bytes.Length == 0)
            {
                throw new FormatException("The level code holds no data");
            }

            byte version = bytes[0];
            var serializer = LevelDef.GetSerializerOrNull(version)
                ?? throw new UnrecognizedLevelVersionException(
                    string.Format(CultureInfo.InvariantCulture, "Found level with unknown version number ({0}), ", version)
                    + string.Format(CultureInfo.InvariantCulture, "latest known version is {0}", LevelDef.LatestKnownVersion));
            var level = serializer.Deserialize(bytes);
            level.UpgradeToLatestVersion();
            return level;
        }

        /// <summary>The canonical latest-version text of a code.</summary>
        public static string ReEncodeWithLatestVersion(string levelString) => EncodeLevel(DecodeLevel(levelString));

        public static string UrlEncode(byte[] bytes)
        {
            int length = ((bytes.Length * 4) + 2) / 3;
            return string.Create(length, bytes, static (span, data) =>
            {
                int padded = (data.Length + 2) / 3 * 4;
                Span<char> full = padded <= StackLimit ? stackalloc char[padded] : new char[padded];
                Convert.TryToBase64Chars(data, full, out _);
                for (int i = 0; i < span.Length; i++)
                {
                    char c = full[i];
                    span[i] = c == '+' ? '-' : c == '/' ? '_' : c;
                }
            });
        }

        public static byte[] UrlDecode(string text)
        {
            ArgumentNullException.ThrowIfNull(text);
            int padding = (text.Length % 4) switch
            {
                2 => 2,
                3 => 1,
                _ => 0,
            };
            int length = text.Length + padding;
            Span<char> chars = length <= StackLimit ? stackalloc char[length] : new char[length];
            for (int i = 0; i < text.Length; i++)
            {
                char c = text[i];
                chars[i] = c == '_' ? '/' : c == '-' ? '+' : c;
            }

            chars[text.Length..].Fill('=');

            int capacity = length / 4 * 3;
            Span<byte> bytes = capacity <= StackLimit ? stackalloc byte[capacity] : new byte[capacity];
            if (!Convert.TryFromBase64Chars(chars, bytes, out int written))
            {
                throw new FormatException("The level code is not valid Base64");
            }

            return bytes[..written].ToArray();
        }
    }
}
