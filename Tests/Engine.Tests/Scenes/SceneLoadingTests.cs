/*
 * Checks the order of events when one scene replaces another, both at once and through an
 * asynchronous load. RegisterScenes supplies two scenes as builder callbacks, and the tests load
 * them by name. Recorder components and the scene events write to one shared log, which shows
 * teardown, building, awaking and notification in sequence. A Loader on an object kept across
 * loads follows an asynchronous load from request to completion.
 */
using System.Collections;
using System.Collections.Generic;
using Pellgrove.Engine.Testing;
using Pellgrove.Engine.Tests.Core;
using Xunit;

namespace Pellgrove.Engine.Tests.Scenes
{
    public class SceneLoadingTests
    {
        private sealed class NeedsContext : Component
        {
            public SceneObject? contextSeenAtAwake;

            /// <summary>
            /// Looks the object up during Awake, so it finds only what exists at that moment.
            /// </summary>
            protected override void Awake() => contextSeenAtAwake = SceneObject.FindWithTag("Context");
        }

        private sealed class Loader : Component
        {
            public readonly List<string> events = new();

            /// <summary>
            /// The code after the yield runs once the new scene is in place, so the host has to
            /// survive the load: routines stop with their host.
            /// </summary>
            public IEnumerator LoadAndWait(string scene)
            {
                var operation = SceneManager.LoadSceneAsync(scene);
                events.Add("requested");
                yield return operation;
                events.Add("loaded " + SceneManager.activeScene.name + " at frame " + Time.frameCount);
            }
        }

        private static void RegisterScenes(List<string> log)
        {
            SceneManager.Register("Loading", () =>
            {
                new SceneObject("L").AddComponent<Recorder>();
            });
            SceneManager.Register("Game", () =>
            {
                log.Add("build Game");
                // The reader is made before the object it searches for. If components awoke as
                // soon as they were added, its search would find nothing, so this order is what
                // gives the test its meaning.
                new SceneObject("Reader").AddComponent<NeedsContext>();
                new SceneObject("Context") { tag = "Context" };
                new SceneObject("G").AddComponent<Recorder>();
            });
        }

        [Fact]
        public void LoadingTearsTheOldSceneDownCompletelyBeforeTheNewOneBuilds()
        {
            using var world = new TestWorld();
            var log = CallLog.Begin();
            RegisterScenes(log);
            SceneManager.sceneUnloaded += s => log.Add("unloaded " + s.name);
            SceneManager.sceneLoaded += s => log.Add("loaded " + s.name);

            SceneManager.LoadScene("Loading");
            // Taken before the load, because the object can no longer be found by name once its
            // scene is gone.
            var old = SceneObject.Find("L")!;
            world.Step();
            // Drops the entries from loading the first scene, leaving only those of the change.
            log.Clear();

            // LoadScene does all its work before returning, so the results are checked without a
            // step. "build Game" comes after "unloaded Loading", so the two scenes' objects never
            // mix.
            SceneManager.LoadScene("Game");

            Assert.Equal(
                new[] { "L.OnDisable", "L.OnDestroy", "unloaded Loading", "build Game", "G.Awake", "G.OnEnable", "loaded Game" },
                log);
            Assert.False(EngineObject.Alive(old));
            Assert.Equal("Game", SceneManager.activeScene.name);
            // Reader, Context and G. The old scene's L is no longer counted.
            Assert.Equal(3, SceneManager.activeScene.rootCount);
        }

        [Fact]
        public void ObjectsOfANewSceneAwakeOnlyAfterTheBuilderHasMadeThemAll()
        {
            using var world = new TestWorld();
            RegisterScenes(CallLog.Begin());

            SceneManager.LoadScene("Game");

            var reader = SceneObject.Find("Reader")!.GetComponent<NeedsContext>()!;
            Assert.Same(SceneObject.FindWithTag("Context"), reader.contextSeenAtAwake);
        }

        [Fact]
        public void AnAsyncLoadCompletesInTheNextFrameAndObjectsKeptAcrossLoadsSurvive()
        {
            using var world = new TestWorld();
            var log = CallLog.Begin();
            RegisterScenes(log);
            SceneManager.LoadScene("Loading");
            var keeper = new SceneObject("Keeper");
            // Moves the keeper out of the active scene into one named "DontDestroyOnLoad", so
            // tearing down "Loading" does not touch it or its routine.
            SceneManager.DontDestroyOnLoad(keeper);
            var loader = keeper.AddComponent<Loader>();
            world.Step();

            // The routine runs to its yield in frame 1, which only requests the load. The old
            // scene stays active until the next step, and the routine resumes in that same frame
            // 2.
            loader.StartRoutine(loader.LoadAndWait("Game"));
            Assert.Equal("Loading", SceneManager.activeScene.name);
            world.Step();

            Assert.Equal("Game", SceneManager.activeScene.name);
            Assert.Equal(new[] { "requested", "loaded Game at frame 2" }, loader.events);
            Assert.True(EngineObject.Alive(keeper));
            Assert.True(keeper.activeInHierarchy);
            Assert.Equal("DontDestroyOnLoad", keeper.scene!.name);
            Assert.Same(keeper, SceneObject.Find("Keeper"));
        }

        [Fact]
        public void AsyncOperationReportsCompletionOnceAndToLateSubscribersAtOnce()
        {
            using var world = new TestWorld();
            RegisterScenes(new List<string>());
            var operation = SceneManager.LoadSceneAsync("Game");
            int calls = 0;
            // Subscribed while the load is pending, so it must be called once even though two
            // steps follow.
            operation.completed += _ => calls++;
            Assert.False(operation.isDone);

            world.Step();
            world.Step();
            Assert.True(operation.isDone);
            Assert.Equal(1f, operation.progress);
            Assert.Equal(1, calls);
            // Subscribing after completion calls the handler straight away. The count rises from 1
            // to 2, which also shows that the earlier handler is not called again.
            operation.completed += _ => calls++;
            Assert.Equal(2, calls);
        }

        [Fact]
        public void UnknownScenesAreRefused()
        {
            using var world = new TestWorld();
            Assert.Throws<System.ArgumentException>(() => SceneManager.LoadScene("Nowhere"));
            // The asynchronous form also throws at the call itself, and not later through the
            // operation.
            Assert.Throws<System.ArgumentException>(() => SceneManager.LoadSceneAsync("Nowhere"));
        }
    }
}
