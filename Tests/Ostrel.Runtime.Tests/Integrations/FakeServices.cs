using System;
using System.Collections.Generic;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Tests.Integrations
{
    /// <summary>
    /// Online services that remember instead of sending: the consent in memory, the events by name, the deletions
    /// counted. A start-up finishes at once unless <see cref="startUp"/> is set; <see cref="failRecording"/> makes the
    /// service throw for events of that name, <see cref="failReplace"/> the consent store refuse every change.
    /// </summary>
    internal sealed class FakeServices : IOnlineServices, IConsentStore, IAnalyticsService
    {
        public readonly List<string> sent = new();
        public int deletions;
        public int starts;
        public string? failRecording;
        public bool failReplace;
        public Func<System.Threading.Tasks.Task>? startUp;
        public ServicesState stateAfterStart = ServicesState.Initialized;
        public string lastEnvironment = string.Empty;
        private ConsentState stored;

        public event Action<ConsentState>? changed;

        public ServicesState state { get; set; }

        public IConsentStore consent => this;

        public IAnalyticsService analytics => this;

        public string privacyUrl { get; set; } = "https://services.example/privacy";

        /// <summary>Services installed in the current world, with the given analytics intent (ads left unspecified).</summary>
        public static FakeServices Install(ConsentIntent analytics = ConsentIntent.Unspecified)
        {
            var services = new FakeServices { stored = new ConsentState(ConsentIntent.Unspecified, analytics) };
            OnlineServices.Install(services);
            return services;
        }

        public ConsentState Read() => stored;

        public void Replace(ConsentState state)
        {
            if (failReplace)
            {
                throw new System.IO.IOException("the consent store is full");
            }

            bool differs = stored != state;
            stored = state;
            if (differs)
            {
                changed?.Invoke(state);
            }
        }

        public void RecordEvent(AnalyticsEvent analyticsEvent)
        {
            if (analyticsEvent.eventName == failRecording)
            {
                throw new InvalidOperationException("the service is down");
            }

            sent.Add(analyticsEvent.eventName);
        }

        public void RequestDataDeletion() => deletions++;

        public async System.Threading.Tasks.Task InitializeAsync(ServicesOptions options)
        {
            starts++;
            lastEnvironment = options.environmentName;
            state = ServicesState.Initializing;
            if (startUp is not null)
            {
                try
                {
                    await startUp();
                }
                catch
                {
                    state = ServicesState.Uninitialized;
                    throw;
                }
            }

            state = stateAfterStart;
        }
    }
}
