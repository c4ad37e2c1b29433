using System;
using System.Collections.Generic;
using System.IO;

namespace Pellgrove.Engine.Testing
{
    /// <summary>
    /// The real disk, except that chosen paths (and everything below them) refuse reading, writing or
    /// both with the <see cref="UnauthorizedAccessException"/> a missing permission gives. Tests run
    /// as root in CI, where real permissions never refuse anything.
    /// </summary>
    public sealed class DeniedFileSystem : IFileSystem
    {
        private readonly List<(string Path, DeniedAccess Access)> denied = new();

        public DeniedFileSystem Deny(string path, DeniedAccess access)
        {
            denied.Add((Path.GetFullPath(path).TrimEnd('/'), access));
            return this;
        }

        public bool FileExists(string path) => LocalFileSystem.instance.FileExists(path);

        public bool DirectoryExists(string path) => LocalFileSystem.instance.DirectoryExists(path);

        public byte[] ReadAllBytes(string path)
        {
            Check(path, DeniedAccess.Reading);
            return LocalFileSystem.instance.ReadAllBytes(path);
        }

        public void WriteNewFile(string path, byte[] bytes)
        {
            Check(path, DeniedAccess.Writing);
            LocalFileSystem.instance.WriteNewFile(path, bytes);
        }

        public void CreateDirectory(string path)
        {
            // Creating a folder writes into the first of its ancestors that does not exist yet.
            string full = Path.GetFullPath(path);
            for (string? folder = full; folder is not null && !Directory.Exists(folder); folder = Path.GetDirectoryName(folder))
            {
                Check(folder, DeniedAccess.Writing);
            }

            LocalFileSystem.instance.CreateDirectory(path);
        }

        public void MoveFile(string from, string to, bool overwrite)
        {
            Check(from, DeniedAccess.Writing);
            Check(to, DeniedAccess.Writing);
            LocalFileSystem.instance.MoveFile(from, to, overwrite);
        }

        public void DeleteFile(string path)
        {
            Check(path, DeniedAccess.Writing);
            LocalFileSystem.instance.DeleteFile(path);
        }

        private void Check(string path, DeniedAccess wanted)
        {
            string full = Path.GetFullPath(path);
            foreach (var (deniedPath, access) in denied)
            {
                bool under = full == deniedPath || full.StartsWith(deniedPath + "/", StringComparison.Ordinal);
                if (under && (access & wanted) != 0)
                {
                    throw new UnauthorizedAccessException("Access to the path '" + full + "' is denied.");
                }
            }
        }
    }
}
