namespace Pellgrove.Engine
{
    /// <summary>
    /// The file operations the engine's services and the host use. They go through
    /// <see cref="FileSystem.current"/>, so a test can make one path fail the way a real disk does
    /// (a folder without permission, a file that cannot be read) even when it runs as root.
    /// </summary>
    public interface IFileSystem
    {
        bool FileExists(string path);

        bool DirectoryExists(string path);

        byte[] ReadAllBytes(string path);

        /// <summary>Creates a file that must not exist yet, writes the bytes and flushes them to the disk.</summary>
        void WriteNewFile(string path, byte[] bytes);

        void CreateDirectory(string path);

        void MoveFile(string from, string to, bool overwrite);

        void DeleteFile(string path);
    }
}
