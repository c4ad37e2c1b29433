/*
 * Checks how scene objects find and create one another: a tagged context, a replaceable slot,
 * template spawning, the loading scene and the application settings. Each test opens a TestWorld
 * first and disposes it at the end, and builds its scene objects inside it. Frames pass only when
 * a test steps the world, so effects that are immediate can be told apart from those that wait for
 * a later frame.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Global.Contextual;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Utilities.Scenes;
using Pellgrove.Ostrel.Runtime.Utilities.Template;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Global
{
    public sealed class SceneWiringTests
    {
        /// <summary>
        /// An empty subclass is enough: the static Get comes from the base class, and the name of
        /// this type appears in its error message.
        /// </summary>
        private sealed class SampleContext : Context<SampleContext>
        {
        }

        /// <summary>
        /// Lets a test look up a spawned object by component and see which instance it belongs to.
        /// </summary>
        private sealed class Marker : Component
        {
        }

        /// <summary>
        /// The lambda builds a fresh object whenever it runs. The scale of 2 differs from the
        /// default, so a spawn that loses the template's scale is noticed.
        /// </summary>
        private static Template MarkedTemplate(string name) => new(name, () =>
        {
            var root = new SceneObject(name);
            root.AddComponent<Marker>();
            root.transform.localScale = new Vector3(2, 2, 2);
            return root;
        });

        [Fact]
        public void The_context_is_found_by_its_tag_or_the_scene_is_misconfigured()
        {
            using var world = new TestWorld();
            Assert.Equal("No game object found with tag Context", Assert.Throws<BadConfigException>(SampleContext.Get).Message);

            // The tag is now found, so the lookup gets one step further and fails on the missing
            // component instead.
            var holder = new SceneObject("Services") { tag = "Context" };
            Assert.Equal(
                "Game object with Context tag doesn't have SampleContext component",
                Assert.Throws<BadConfigException>(SampleContext.Get).Message);

            // The tag was set before the component is added, because a context checks its tag as
            // it is created.
            var context = holder.AddComponent<SampleContext>();
            Assert.Same(context, SampleContext.Get());
        }

        [Fact]
        public void An_untagged_context_fails_at_creation()
        {
            using var world = new TestWorld();
            // The failure reaches the log as an exception and does not escape AddComponent, so the
            // expectation must be registered before the component is added.
            world.ExpectLog(LogLevel.Exception, "Context object Services is missing tag Context");

            new SceneObject("Services").AddComponent<SampleContext>();
        }

        [Fact]
        public void Two_replacements_in_one_frame_leave_one_live_instance()
        {
            using var world = new TestWorld();
            var slot = new SceneObject("Slot").AddComponent<Replaceable>();
            slot.template = MarkedTemplate("Level");

            slot.Replace();
            var first = slot.instantiated!;
            var firstMarker = slot.Get<Marker>();
            // No frame has passed since the first Replace, so the old instance is still waiting to
            // be destroyed when the new one appears.
            slot.Replace();
            var second = slot.instantiated!;

            Assert.Same(first, firstMarker!.sceneObject);
            // Lookup must follow the newest instance at once, even though the old one, with its
            // own Marker, is not destroyed until the step below.
            Assert.Same(second, slot.Get<Marker>()!.sceneObject);
            Assert.False(first.isDestroyed);
            world.Step();
            Assert.True(first.isDestroyed);
            Assert.Equal(1, slot.transform.childCount);
            Assert.True(slot.Present());

            slot.Destroy();
            // The slot counts as empty straight after Destroy, without a step.
            Assert.False(slot.Present());
            Assert.Null(slot.Get<Marker>());
        }

        [Fact]
        public void Templates_are_spawned_under_the_parent_in_local_or_world_placement()
        {
            using var world = new TestWorld();
            var parent = new SceneObject("Parent");
            parent.transform.position = new Vector3(10, 0, 0);
            var template = MarkedTemplate("Piece");

            var local = ObjectTemplates.InstantiateLocal(template, parent.transform, new Vector3(1, 0, 0));
            var placed = ObjectTemplates.InstantiateWorld(template, parent.transform, new Vector3(1, 0, 0));

            // The parent stands at x 10, so a local offset of 1 lands at 11, while the world
            // placement below stays at 1 although it has the same parent.
            Assert.Equal(new Vector3(11, 0, 0), local.transform.position);
            Assert.Equal(new Vector3(2, 2, 2), local.transform.localScale);
            Assert.Equal(new Vector3(1, 0, 0), placed.transform.position);
            Assert.Same(parent.transform, placed.transform.parent);
            Assert.Equal("Piece(Clone)", local.name);
        }

        /// <summary>
        /// Frames last 0.2 s, so a delay of 0.5 is passed on the third frame (0.6) and a delay of
        /// 0.4 is met on the second, since reaching it exactly is enough. A zero delay still takes
        /// one frame.
        /// </summary>
        [Theory]
        [InlineData(0.5f, 3)]
        [InlineData(0f, 1)]
        [InlineData(0.4f, 2)]
        public void The_loading_scene_loads_the_game_scene_once_after_its_delay(float delay, int framesUntilLoadStarts)
        {
            using var world = new TestWorld();
            int gameBuilds = 0;
            SceneManager.Register("Game", () => gameBuilds++);
            SceneManager.Register("Loading", () =>
            {
                var advancer = new SceneObject("Advancer").AddComponent<LoadingSceneAdvancer>();
                advancer.gameScene = "Game";
                advancer.privacyScene = "Notice";
                advancer.delayGameScene = delay;
                // At most 14 frames of 0.2 s run, 2.8 s in all, so this delay is never reached and
                // the privacy scene stays out of the test.
                advancer.delayPrivacyScene = 100f;
            });
            SceneManager.LoadScene("Loading");

            world.StepFrames(framesUntilLoadStarts - 1, 0.2f);
            world.Step(0.2f);
            // The load has been requested in this frame, but the active scene changes only in the
            // next one.
            Assert.Equal("Loading", SceneManager.activeScene.name);
            world.Step(0.2f);
            Assert.Equal("Game", SceneManager.activeScene.name);
            // Further frames would expose a second load, which gameBuilds would count.
            world.StepFrames(10, 0.2f);

            Assert.Equal(1, gameBuilds);
            Assert.Equal("Game", SceneManager.activeScene.name);
        }

        [Fact]
        public void The_application_settings_apply_at_creation()
        {
            using var world = new TestWorld();
            var settings = new SceneObject("Settings");
            // Keeping the object inactive holds back the component's start, so the fields can be
            // filled in before activation applies them.
            settings.SetActive(false);
            var app = settings.AddComponent<AppSettings>();
            app.maxDeltaTime = 0.1f;
            app.multiTouch = true;
            app.keepScreenAwake = true;

            settings.SetActive(true);

            Assert.Equal(0.1f, Time.maximumDeltaTime);
            Assert.Equal(0.1f, TimeScales.maximumDeltaTime);
            Assert.True(Input.multiTouchEnabled);
            Assert.Equal(SleepTimeout.NeverSleep, Screen.sleepTimeout);
        }
    }
}
