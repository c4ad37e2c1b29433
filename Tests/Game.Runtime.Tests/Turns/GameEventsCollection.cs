using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Turns
{
    /// <summary>Tests that raise or listen to the game's static events run one at a time.</summary>
    [CollectionDefinition(Name, DisableParallelization = true)]
    public sealed class GameEventsCollection
    {
        public const string Name = "Game events";
    }
}
