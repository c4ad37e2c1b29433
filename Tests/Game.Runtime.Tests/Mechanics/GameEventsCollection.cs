/*
 * Names an xUnit collection that is not run in parallel with other collections.
 */
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Mechanics
{
    [CollectionDefinition(Name, DisableParallelization = true)]
    public sealed class GameEventsCollection
    {
        public const string Name = "Game events";
    }
}
