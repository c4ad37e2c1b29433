using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Debugging
{
    /// <summary>The logger and the debug switches are process-wide: their tests run one at a time.</summary>
    [CollectionDefinition(Name, DisableParallelization = true)]
    public sealed class LoggerCollection
    {
        public const string Name = "Logger and debug switches";
    }
}
