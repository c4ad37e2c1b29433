/*
 * Shares one WindowFixture among the marked test classes and disables their parallel running.
 */
using Xunit;

namespace Pellgrove.Engine.Raylib.Tests.Window
{
    [CollectionDefinition(Name, DisableParallelization = true)]
    public sealed class WindowCollection : ICollectionFixture<WindowFixture>
    {
        public const string Name = "Window";
    }
}
