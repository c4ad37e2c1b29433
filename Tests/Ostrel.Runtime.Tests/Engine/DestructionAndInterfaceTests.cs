/*
 * Checks how scene objects are destroyed through DestroyStrategy and how InterfaceWrapper turns an
 * engine object into the interface behind it. The nested components and assets come with and
 * without IGreeter, so that a wrapper's value can lead to an implementation or to a particular
 * error. Each test opens its own TestWorld, and deferred destruction completes when that world is
 * stepped.
 */
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Events.Destruction;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Events.Interfaces;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Engine
{
    public class DestructionAndInterfaceTests
    {
        public interface IGreeter
        {
            string Greet();
        }

        private sealed class Greeter : Component, IGreeter
        {
            public string Greet() => "hello";
        }

        private sealed class Silent : Component
        {
        }

        private sealed class GreetingAsset : Asset, IGreeter
        {
            public GreetingAsset()
                : base("greeting")
            {
            }

            public string Greet() => "asset";
        }

        private sealed class PlainAsset : Asset
        {
            public PlainAsset()
                : base("plain")
            {
            }
        }

        [Fact]
        public void SafeDestructionWaitsForTheEndOfTheFrame()
        {
            using var world = new TestWorld();
            var safe = new SceneObject("safe");
            var immediate = new SceneObject("immediate");

            DestroyStrategy.Safe.Destroy(safe);
            DestroyStrategy.Immediate.Destroy(immediate);
            // Both Destroy calls happen in the same frame, so the difference seen here comes from
            // the strategy alone. The safe object goes only once Step has ended the frame.
            Assert.True(EngineObject.Alive(safe));
            Assert.False(EngineObject.Alive(immediate));

            world.Step();
            Assert.False(EngineObject.Alive(safe));
            // The number 5 matches no strategy, so Destroy throws and the message shows the bare
            // number.
            Assert.Equal(
                "Encountered unexpected DestroyStrategy: 5",
                Assert.Throws<UnrecognizedValueException>(() => ((DestroyStrategy)5).Destroy(new SceneObject())).Message);
        }

        [Fact]
        public void AWrapperFindsTheImplementationOnASceneObjectOrAComponent()
        {
            using var world = new TestWorld();
            var holder = new SceneObject("holder");
            // Silent is added before Greeter, so a lookup that merely took the first component it
            // met would fail.
            holder.AddComponent<Silent>();
            var greeter = holder.AddComponent<Greeter>();

            var onObject = new InterfaceWrapper<IGreeter> { value = holder };
            Assert.Same(greeter, onObject.Get());
            // A repeated Get must give the same component as the first.
            Assert.Same(greeter, onObject.Get());

            Assert.Same(greeter, new InterfaceWrapper<IGreeter> { value = greeter }.Get());
            // An asset has no components to search, so the wrapper returns the asset itself.
            Assert.Equal("asset", new InterfaceWrapper<IGreeter> { value = new GreetingAsset() }.Get().Greet());
        }

        [Fact]
        public void AWrapperNamesWhatIsMissing()
        {
            using var world = new TestWorld();
            var bare = new SceneObject("bare");
            var silent = bare.AddComponent<Silent>();

            Assert.Equal(
                "InterfaceWrapper doesn't allow null values",
                Assert.Throws<BadConfigException>(() => new InterfaceWrapper<IGreeter>().Get()).Message);
            Assert.Equal(
                "Linked game object bare has no component implementing IGreeter",
                Assert.Throws<BadConfigException>(() => new InterfaceWrapper<IGreeter> { value = bare }.Get()).Message);
            // The value is a component here, and the message names the object it sits on, not the
            // component type.
            Assert.Equal(
                "Linked behaviour on bare does not implement IGreeter",
                Assert.Throws<BadConfigException>(() => new InterfaceWrapper<IGreeter> { value = silent }.Get()).Message);

            // Only the asset's name, its type and the wanted interface are checked, which leaves
            // the rest of the wording free to change.
            var asset = Assert.Throws<BadConfigException>(() => new InterfaceWrapper<IGreeter> { value = new PlainAsset() }.Get());
            Assert.Contains("plain", asset.Message);
            Assert.Contains("PlainAsset", asset.Message);
            Assert.Contains("IGreeter", asset.Message);

            // The C# reference is still set after DestroyImmediate, yet the wrapper reports it as
            // null. The Greeter is added first so that the failure comes from the destruction and
            // not from a missing implementation.
            var destroyed = new SceneObject("gone");
            destroyed.AddComponent<Greeter>();
            EngineObject.DestroyImmediate(destroyed);
            Assert.Equal(
                "InterfaceWrapper doesn't allow null values",
                Assert.Throws<BadConfigException>(() => new InterfaceWrapper<IGreeter> { value = destroyed }.Get()).Message);
        }
    }
}
