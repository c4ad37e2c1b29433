using System;
using System.Threading;

namespace Pellgrove.Engine
{
    /// <summary>Where file operations go: the real disk, or what a test put in its place for its own execution context.</summary>
    public static class FileSystem
    {
        private static readonly AsyncLocal<IFileSystem?> replacement = new();

        public static IFileSystem current => replacement.Value ?? LocalFileSystem.instance;

        /// <summary>Until disposed, this execution context (and what it starts) uses <paramref name="files"/>.</summary>
        public static IDisposable Use(IFileSystem files)
        {
            ArgumentNullException.ThrowIfNull(files);
            var previous = replacement.Value;
            replacement.Value = files;
            return new Restore(previous);
        }

        private sealed class Restore : IDisposable
        {
            private readonly IFileSystem? previous;
            private bool disposed;

            public Restore(IFileSystem? previous) => this.previous = previous;

            public void Dispose()
            {
                if (!disposed)
                {
                    disposed = true;
                    replacement.Value = previous;
                }
            }
        }
    }
}
