using System.Runtime.CompilerServices;

namespace Pellgrove.Tests
{
    /// <summary>Linked into every test assembly.</summary>
    internal static class PlayerFolders
    {
        // No test may read or write the player's own files: each redirects the folders (a TestWorld does it for itself).
#pragma warning disable CA2255 // a test assembly is the one place that sets this up before anything runs
        [ModuleInitializer]
        internal static void KeepTestsOut() => Pellgrove.Engine.Paths.ForbidPlayerFolders();
#pragma warning restore CA2255
    }
}
