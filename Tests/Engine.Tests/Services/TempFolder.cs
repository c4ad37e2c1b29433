using System;
using System.IO;

namespace Pellgrove.Engine.Tests
{
    /// <summary>A fresh folder for one test, with the game's folders redirected into it; removed afterwards.</summary>
    internal sealed class TempFolder : IDisposable
    {
        private readonly IDisposable redirect;

        public TempFolder()
        {
            Root = Path.Combine(Path.GetTempPath(), "pellgrove-tests-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(Root);
            redirect = Paths.Redirect(Root);
        }

        public string Root { get; }

        public void Dispose()
        {
            redirect.Dispose();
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
