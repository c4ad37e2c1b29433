using System;
using System.Runtime.CompilerServices;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;
using Pellgrove.Ostrel.Runtime.Integrations.Analytics;

namespace Pellgrove.Ostrel.Runtime.Integrations.Services
{
    /// <summary>
    /// Starts the platform's online services once per run, in the background, and tells analytics whether it can
    /// send. Every caller shares the one start-up of the services; a failed start is not tried again. Failures are
    /// logged as warnings and the game goes on without analytics.
    /// </summary>
    public class GamingServices : Component
    {
        private static readonly ConditionalWeakTable<IOnlineServices, System.Threading.Tasks.Task> StartUps = new();
        private static readonly object StartUpsLock = new();

        public string developmentEnvironment = "development";
        public string productionEnvironment = "production";
        public OstrelAnalytics? analytics;

        /// <summary>
        /// The start-up of the current world's services: already done when they report being initialized, else the
        /// one under way or finished (started now when there is none).
        /// </summary>
        public static System.Threading.Tasks.Task EnsureInitializedAsync(string environmentName)
        {
            var services = OnlineServices.current;
            if (services.state == ServicesState.Initialized)
            {
                return System.Threading.Tasks.Task.CompletedTask;
            }

            lock (StartUpsLock)
            {
                if (!StartUps.TryGetValue(services, out var startUp))
                {
                    startUp = Start(services, environmentName);
                    StartUps.Add(services, startUp);
                }

                return startUp;
            }
        }

        public string GetEnvironmentName() => productionEnvironment;

        /// <summary>Starts the services and then tells analytics how it went, on the main thread. Never fails.</summary>
        public async System.Threading.Tasks.Task InitializeAnalytics()
        {
            var world = World.Current;
            var services = OnlineServices.current;
            try
            {
                await EnsureInitializedAsync(productionEnvironment).ConfigureAwait(false);
                await world.synchronizationContext.Resume();
                if (services.state == ServicesState.Initialized)
                {
                    InitializeSubsystems();
                }
                else
                {
                    L.WarnAlways(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Failed to initialize. State is: {0}", services.state), LC.GamingServices);
                    InitializationFailed();
                }
            }
            catch (Exception e)
            {
                await world.synchronizationContext.Resume();
                L.WarnAlways("Failed to initialize:\n" + e, LC.GamingServices);
                InitializationFailed();
            }
        }

        public void InitializeSubsystems()
        {
            if (!Alive(analytics))
            {
                return;
            }

            analytics!.initState = OstrelAnalytics.InitializationState.Initialized;
            try
            {
                analytics.ConsiderConsumingQueuedEvents();
            }
            catch (Exception e)
            {
                L.WarnAlways("Failure while notifying analytics of successful initialization:\n" + e, LC.Analytics);
            }
        }

        public void InitializationFailed()
        {
            if (!Alive(analytics))
            {
                return;
            }

            analytics!.initState = OstrelAnalytics.InitializationState.InitializationFailed;
            analytics.ConsiderConsumingQueuedEvents();
        }

        // A start that throws at once fails the shared task, like one that fails later, instead of the caller.
        private static System.Threading.Tasks.Task Start(IOnlineServices services, string environmentName)
        {
            try
            {
                return services.InitializeAsync(new ServicesOptions { environmentName = environmentName });
            }
            catch (Exception e)
            {
                return System.Threading.Tasks.Task.FromException(e);
            }
        }
    }
}
