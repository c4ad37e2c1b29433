/*
 * Passes each file operation to System.IO, whose exceptions reach the caller unchanged.
 */
using System.IO;

namespace Pellgrove.Engine
{
    /// <summary>The real disk.</summary>
    public sealed class LocalFileSystem : IFileSystem
    {
        public static readonly LocalFileSystem instance = new();

        private LocalFileSystem()
        {
        }

        public bool FileExists(string path) => File.Exists(path);

        public bool DirectoryExists(string path) => Directory.Exists(path);

        public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

        public void WriteNewFile(string path, byte[] bytes)
        {
            // CreateNew throws if the file exists, so nothing is overwritten, and FileShare.None
            // keeps others out until the stream closes.
            using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            stream.Write(bytes, 0, bytes.Length);
            // Also empties the operating system's buffers, so the bytes are on disk before a
            // caller renames the file.
            stream.Flush(flushToDisk: true);
        }

        public void CreateDirectory(string path) => Directory.CreateDirectory(path);

        public void MoveFile(string from, string to, bool overwrite) => File.Move(from, to, overwrite);

        public void DeleteFile(string path) => File.Delete(path);
    }
}
