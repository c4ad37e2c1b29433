using System;
using System.Security.Cryptography;
using System.Text;

namespace Pellgrove.Ostrel.Runtime.Persistence
{
    /// <summary>The progress file body: a fresh random 16-byte IV, then AES-CBC with PKCS7 padding of the UTF-8 text.</summary>
    public static class AesEncryptor
    {
        public const int IvSize = 16;

        private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

        public static byte[] EncryptString(string plainText, byte[] key)
        {
            using var aes = Aes.Create();
            SetModeAndPadding(aes);
            aes.Key = key;
            aes.GenerateIV();
            byte[] iv = aes.IV;
            byte[] cipher = aes.EncryptCbc(Utf8.GetBytes(plainText), iv, PaddingMode.PKCS7);
            var result = new byte[IvSize + cipher.Length];
            iv.CopyTo(result, 0);
            cipher.CopyTo(result, IvSize);
            return result;
        }

        /// <summary>The text; input shorter than the IV, a wrong key or broken padding fail with a cryptographic or argument error.</summary>
        public static string DecryptString(byte[] encryptedData, byte[] key)
        {
            if (encryptedData.Length < IvSize)
            {
                throw new CryptographicException("The data is shorter than its initialization vector");
            }

            using var aes = Aes.Create();
            SetModeAndPadding(aes);
            aes.Key = key;
            var data = encryptedData.AsSpan();
            byte[] plain = aes.DecryptCbc(data[IvSize..], data[..IvSize], PaddingMode.PKCS7);
            int start = plain.Length >= 3 && plain[0] == 0xEF && plain[1] == 0xBB && plain[2] == 0xBF ? 3 : 0;
            return Utf8.GetString(plain, start, plain.Length - start);
        }

        public static void SetModeAndPadding(Aes aes)
        {
            aes.Mode = CipherMode.CBC;
            aes.Padding = PaddingMode.PKCS7;
        }
    }
}
