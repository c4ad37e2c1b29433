/*
 * Follows the start-up of the online services from IntegrationsInitializer through GamingServices
 * to OstrelAnalytics. StartUpScene wires the three together on one object, and FakeServices
 * decides whether the start finishes at once, waits or fails. A test keeps the task from
 * EnsureAllInitialized and steps the world until it completes, because the outcome is delivered
 * during frames. Events recorded before the outcome is known are held back, then sent after a
 * success or dropped after a failure.
 */
using System;
using System.Threading.Tasks;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Integrations.Analytics;
using Pellgrove.Ostrel.Runtime.Integrations.Services;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Integrations
{
    public sealed class ServicesStartUpTests
    {
        [Fact]
        public void The_start_up_runs_in_the_background_and_its_task_ends_when_analytics_knows_the_outcome()
        {
            using var world = new TestWorld();
            var services = FakeServices.Install(ConsentIntent.Granted);
            // Holds the services' start open until SetResult is called, so the test can look at
            // the state in between.
            var release = new TaskCompletionSource();
            services.startUp = () => release.Task;
            var scene = new StartUpScene(initializeOnAwake: true);
            // Recorded while the start is still pending, so it has to wait; it must turn up in the
            // sent list once the start succeeds.
            scene.analytics.Record("early");

            var first = scene.initializer.EnsureAllInitialized();
            Assert.False(first.IsCompleted);
            // A second call during the start must hand back the running task, not begin another
            // start.
            Assert.Same(first, scene.initializer.EnsureAllInitialized());
            Assert.Equal("production", services.lastEnvironment);

            release.SetResult();
            StepUntil(world, () => first.IsCompleted);
            Assert.True(first.IsCompletedSuccessfully);
            Assert.Equal(OstrelAnalytics.InitializationState.Initialized, scene.analytics.initState);
            Assert.Equal(new[] { "early" }, services.sent);
        }

        [Fact]
        public void Two_initializers_start_the_services_once()
        {
            using var world = new TestWorld();
            var services = FakeServices.Install();
            var one = new StartUpScene(initializeOnAwake: true);
            var two = new StartUpScene(initializeOnAwake: true);
            world.Step();

            Assert.Equal(1, services.starts);
            Assert.True(one.initializer.EnsureAllInitialized().IsCompleted);
            Assert.True(two.initializer.EnsureAllInitialized().IsCompleted);
            Assert.Equal(OstrelAnalytics.InitializationState.Initialized, two.analytics.initState);
            // Once the services are running, even a request naming another environment completes
            // at once and causes no second start.
            Assert.True(GamingServices.EnsureInitializedAsync("other").IsCompleted);
            Assert.Equal(1, services.starts);
        }

        /// <summary>
        /// The start can end normally but leave the services uninitialized, fail after its first
        /// await, or throw as soon as the delegate is called. FakeServices runs the delegate inside
        /// an async method, so the last case also reaches the caller through the task.
        /// </summary>
        public static TheoryData<string, string> Failures => new()
        {
            { "state", "GamingServices - Failed to initialize. State is: Uninitialized" },
            { "throws", "GamingServices - Failed to initialize:\nSystem.InvalidOperationException: no network" },
            { "throws at once", "GamingServices - Failed to initialize:\nSystem.InvalidOperationException: no network" },
        };

        [Theory]
        [MemberData(nameof(Failures))]
        public void A_failed_start_up_is_a_warning_and_analytics_drops_from_then_on(string how, string warning)
        {
            using var world = new TestWorld();
            var services = FakeServices.Install(ConsentIntent.Granted);
            world.ExpectLog(LogLevel.Warning, warning);
            switch (how)
            {
                case "state":
                    services.stateAfterStart = ServicesState.Uninitialized;
                    break;
                case "throws":
                    services.startUp = async () =>
                    {
                        // Gives control back first, so the exception comes after the start has
                        // already returned its unfinished task.
                        await Task.Yield();
                        throw new InvalidOperationException("no network");
                    };
                    break;
                default:
                    services.startUp = () => throw new InvalidOperationException("no network");
                    break;
            }

            // Automatic start is off so that the first event is recorded before the start-up
            // begins.
            var scene = new StartUpScene(initializeOnAwake: false);
            scene.analytics.Record("queued");
            var startUp = scene.initializer.EnsureAllInitialized();
            StepUntil(world, () => startUp.IsCompleted);

            // The failure does not fault the task: callers can await it without a catch and learn
            // the outcome from the analytics state.
            Assert.True(startUp.IsCompletedSuccessfully);
            Assert.Equal(OstrelAnalytics.InitializationState.InitializationFailed, scene.analytics.initState);
            // One event was waiting when the start failed and this one comes afterwards; the empty
            // list shows that neither is sent.
            scene.analytics.Record("later");
            Assert.Empty(services.sent);
        }

        [Fact]
        public void Without_analytics_the_start_up_still_runs_and_without_the_switch_nothing_starts_by_itself()
        {
            using var world = new TestWorld();
            var services = FakeServices.Install();
            // The analytics component still exists on the object, but GamingServices has no
            // reference to it.
            var scene = new StartUpScene(initializeOnAwake: false, withAnalytics: false);
            world.Step();
            Assert.Equal(0, services.starts);

            var startUp = scene.initializer.EnsureAllInitialized();
            world.Step();
            Assert.True(startUp.IsCompletedSuccessfully);
            Assert.Equal(1, services.starts);
        }

        [Fact]
        public void The_desktop_services_start_at_once_without_the_network()
        {
            using var world = new TestWorld();
            // No fake is installed here, so the services that the world provides by itself are the
            // ones being started.
            var scene = new StartUpScene(initializeOnAwake: true);
            world.Step();

            Assert.Equal(ServicesState.Initialized, OnlineServices.current.state);
            Assert.Equal(OstrelAnalytics.InitializationState.Initialized, scene.analytics.initState);
        }

        // The test runner's own synchronization context may resume the services' awaits on another thread, so the
        // outcome reaches the main thread at one of the next frames.
        private static void StepUntil(TestWorld world, Func<bool> done)
        {
            // The limit keeps a start-up that never ends from hanging the run. Reaching it raises
            // nothing, so callers must assert the outcome afterwards.
            var give = DateTime.UtcNow.AddSeconds(10);
            while (!done() && DateTime.UtcNow < give)
            {
                // Leaves time for other threads to finish their part before the next frame picks
                // up the result.
                System.Threading.Thread.Sleep(1);
                world.Step();
            }
        }

        /// <summary>An initializer with its gaming services (and their analytics), made inactive and then switched on.</summary>
        private sealed class StartUpScene
        {
            public readonly IntegrationsInitializer initializer;
            public readonly OstrelAnalytics analytics;

            public StartUpScene(bool initializeOnAwake, bool withAnalytics = true)
            {
                var root = new SceneObject("Services");
                // Switching the object on is what may trigger the automatic start, so that waits
                // until the references and initializeOnAwake are set.
                root.SetActive(false);
                analytics = root.AddComponent<OstrelAnalytics>();
                var gaming = root.AddComponent<GamingServices>();
                gaming.analytics = withAnalytics ? analytics : null;
                initializer = root.AddComponent<IntegrationsInitializer>();
                initializer.gamingServices = gaming;
                initializer.initializeOnAwake = initializeOnAwake;
                root.SetActive(true);
            }
        }
    }
}
