using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests
{
    /// <summary>Tests that seed or count draws of the engine's one shared random generator run one at a time.</summary>
    [CollectionDefinition(Name, DisableParallelization = true)]
    public sealed class SharedRandomCollection
    {
        public const string Name = "Shared random generator";
    }
}
