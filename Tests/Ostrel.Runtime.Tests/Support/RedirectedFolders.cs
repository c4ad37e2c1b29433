/*
 * Gives a test its own folder tree by creating a uniquely named temporary directory, pointing
 * Paths at it, and undoing both on Dispose.
 */
using System;
using System.IO;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Tests.Support
{
    /// <summary>The game's folders (and so its preferences) redirected into a fresh temporary folder for one test.</summary>
    internal sealed class RedirectedFolders : IDisposable
    {
        private readonly IDisposable redirect;

        public RedirectedFolders()
        {
            Root = Path.Combine(Path.GetTempPath(), "pellgrove-ostrel-tests-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(Root);
            redirect = Paths.Redirect(Root);
        }

        public string Root { get; }

        public void Dispose()
        {
            // The redirection ends before its target is deleted.
            redirect.Dispose();
            // An IOException, for instance from a file still open, leaves the folder behind
            // instead of failing the test.
            try
            {
                Directory.Delete(Root, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }
}
