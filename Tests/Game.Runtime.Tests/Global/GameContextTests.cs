/*
 * Reads the context through a small component to check how GameContextCache resolves it. Reading
 * throws while no context object exists, and a context that was destroyed and replaced is looked
 * up anew instead of being returned stale.
 */
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Global
{
    public sealed class GameContextTests
    {
        [Fact]
        public void AComponentFailsOnlyWhenItAsksForAContextThatIsNotThereYet()
        {
            using var world = new TestWorld();
            var asker = new SceneObject("Asker").AddComponent<Asker>();
            // The failed read must leave nothing behind in the cache, because the same asker has
            // to find the context once the scene is active.
            Assert.Equal("No game object found with tag Context", Assert.Throws<BadConfigException>(() => asker.Context).Message);

            var scene = new ContextScene().Activate();
            Assert.Same(scene.Context, asker.Context);
        }

        [Fact]
        public void ACacheLooksTheContextUpAgainAfterItWasDestroyed()
        {
            using var world = new TestWorld();
            var asker = new SceneObject("Asker").AddComponent<Asker>();
            var first = new ContextScene().Activate();
            Assert.Same(first.Context, asker.Context);

            EngineObject.DestroyImmediate(first.Root);
            var second = new ContextScene().Activate();
            Assert.Same(second.Context, asker.Context);
        }

        private sealed class Asker : Component
        {
            /// <summary>
            /// Held in a field so that repeated reads by one asker go through the same cache.
            /// </summary>
            private GameContextCache c;

            public GameContext Context => c.Get;
        }
    }
}
