using System;
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;

namespace Pellgrove.Ostrel.Runtime.Integrations.Analytics
{
    /// <summary>
    /// The game's one way to analytics. An event goes out only once the online services have started and the player
    /// has granted analytics; until then up to <see cref="EventQueueCapacity"/> events wait, in order. Once the player
    /// denies analytics, or the services could not start, events are dropped, and a denial also drops what waits.
    /// A failure of the analytics service is logged and never reaches whoever recorded the event.
    /// </summary>
    public class OstrelAnalytics : Component
    {
        public const int EventQueueCapacity = 20;

        /// <summary>The master switch: with it off nothing is sent or kept.</summary>
        public bool live = true;

        public InitializationState initState = InitializationState.NotInitialized;

        public readonly Queue<OstrelEvent> queuedEvents = new(EventQueueCapacity);

        private IConsentStore? watchedConsent;

        public enum InitializationState
        {
            NotInitialized = 0,
            Initialized = 1,
            InitializationFailed = 2,
        }

        /// <summary>The analytics intent the player's consent holds now.</summary>
        public static ConsentIntent GetAnalyticsConsent() => OnlineServices.current.consent.Read().analytics;

        public void Record(string eventName) => Record(new OstrelEvent(eventName));

        public void Record(OstrelEvent analyticsEvent)
        {
            ArgumentNullException.ThrowIfNull(analyticsEvent);
            try
            {
                RecordOrQueue(analyticsEvent);
            }
            catch (Exception e)
            {
                L.WarnAlways("Failed to record " + analyticsEvent.DebugOutput() + " (" + e.GetType().Name + ": " + e.Message + ")", LC.Analytics);
            }
        }

        /// <summary>
        /// Denies analytics, keeping the ads intent, and asks the service to delete what it collected; the events that
        /// wait are dropped too. False, and nothing done, when analytics was denied already. A failure reaches the caller.
        /// </summary>
        public bool OptOut()
        {
            var services = OnlineServices.current;
            var state = services.consent.Read();
            if (state.analytics == ConsentIntent.Denied)
            {
                return false;
            }

            services.consent.Replace(state.WithAnalytics(ConsentIntent.Denied));
            queuedEvents.Clear();
            services.analytics.RequestDataDeletion();
            return true;
        }

        public void NotifyInitializationSuccessful() => ChangeInitializationState(InitializationState.Initialized);

        public void InitializationFailed() => ChangeInitializationState(InitializationState.InitializationFailed);

        public void ChangeInitializationState(InitializationState state)
        {
            initState = state;
            ConsiderConsumingQueuedEvents();
        }

        /// <summary>Sends what waits, oldest first, once the services run and the player has granted analytics.</summary>
        public void ConsiderConsumingQueuedEvents()
        {
            if (initState != InitializationState.Initialized || GetAnalyticsConsent() != ConsentIntent.Granted)
            {
                return;
            }

            while (queuedEvents.Count > 0)
            {
                Record(queuedEvents.Dequeue());
            }
        }

        public void ConsentStateChanged(ConsentState state)
        {
            if (GetAnalyticsConsent() == ConsentIntent.Denied)
            {
                // What was recorded before the player said no must not go out should they ever say yes.
                queuedEvents.Clear();
            }

            ConsiderConsumingQueuedEvents();
        }

        protected override void Awake()
        {
            if (!live)
            {
                Log.Warning("Analytics are DISABLED globally - don't release in this state");
            }
        }

        protected override void OnEnable()
        {
            watchedConsent = OnlineServices.current.consent;
            watchedConsent.changed += ConsentStateChanged;
        }

        protected override void OnDisable()
        {
            if (watchedConsent is not null)
            {
                watchedConsent.changed -= ConsentStateChanged;
                watchedConsent = null;
            }
        }

        private void RecordOrQueue(OstrelEvent analyticsEvent)
        {
            if (!live)
            {
                return;
            }

            var services = OnlineServices.current;
            var consent = services.consent.Read().analytics;
            if (consent == ConsentIntent.Denied)
            {
                return;
            }

            switch (initState)
            {
                case InitializationState.Initialized:
                    if (consent == ConsentIntent.Granted)
                    {
                        services.analytics.RecordEvent(analyticsEvent);
                    }
                    else
                    {
                        QueueEvent(analyticsEvent);
                    }

                    break;
                case InitializationState.NotInitialized:
                    QueueEvent(analyticsEvent);
                    break;
                case InitializationState.InitializationFailed:
                    break;
                default:
                    throw new Events.Exceptions.UnrecognizedValueException(initState);
            }
        }

        /// <summary>Keeps the event while fewer than the capacity wait; a later one is dropped and the older ones stay.</summary>
        private void QueueEvent(OstrelEvent analyticsEvent)
        {
            if (queuedEvents.Count < EventQueueCapacity)
            {
                queuedEvents.Enqueue(analyticsEvent);
            }
        }
    }
}
