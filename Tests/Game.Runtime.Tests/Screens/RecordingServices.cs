/*
 * Serves as the services object, the consent store and the analytics service in one, handing
 * itself out for the last two, so a test needs a single reference. Install puts it in place and
 * returns it; the test then reads what RecordEvent has added to the list.
 */
using System;
using System.Collections.Generic;
using System.Threading.Tasks;
using Pellgrove.Engine;

namespace Pellgrove.Game.Runtime.Tests.Screens
{
    /// <summary>Online services that start at once, keep the consent in memory and write down each analytics event.</summary>
    internal sealed class RecordingServices : IOnlineServices, IConsentStore, IAnalyticsService
    {
        public readonly List<string> recorded = new();
        private ConsentState stored;

        public event Action<ConsentState>? changed;

        public ServicesState state { get; private set; }

        public IConsentStore consent => this;

        public IAnalyticsService analytics => this;

        public string privacyUrl => "https://services.example/privacy";

        /// <summary>Installs the services in the current world.</summary>
        public static RecordingServices Install()
        {
            var services = new RecordingServices();
            OnlineServices.Install(services);
            return services;
        }

        public Task InitializeAsync(ServicesOptions options)
        {
            // The state is set before the finished task is returned, so a caller need not wait a
            // frame to see it.
            state = ServicesState.Initialized;
            return Task.CompletedTask;
        }

        public ConsentState Read() => stored;

        public void Replace(ConsentState replacement)
        {
            bool differs = stored != replacement;
            // Stored before the event is raised, so a handler that calls Read gets the new
            // consent. Replacing it with an equal value raises nothing.
            stored = replacement;
            if (differs)
            {
                changed?.Invoke(replacement);
            }
        }

        public void RecordEvent(AnalyticsEvent analyticsEvent)
        {
            // Builds one line per event, the name followed by its pairs: an event "won" with moves
            // 3 becomes "won moves=3".
            var text = analyticsEvent.eventName;
            foreach (var (key, value) in analyticsEvent.parameters)
            {
                text += " " + key + "=" + value;
            }

            recorded.Add(text);
        }

        public void RequestDataDeletion()
        {
        }
    }
}
