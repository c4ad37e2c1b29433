using System;

namespace Pellgrove.Engine
{
    /// <summary>
    /// The desktop's stand-in for the online services: nothing goes over the network. Starting them marks them started
    /// (and finishes a deletion an earlier run asked for); the consent lives in the preferences, and analytics events go
    /// into a file in the data folder.
    /// </summary>
    public sealed class LocalOnlineServices : IOnlineServices
    {
        private readonly PreferencesConsentStore consentStore = new();
        private readonly LocalAnalyticsFile analyticsFile;

        public LocalOnlineServices(string analyticsPrivacyUrl)
        {
            ArgumentNullException.ThrowIfNull(analyticsPrivacyUrl);
            analyticsFile = new LocalAnalyticsFile(analyticsPrivacyUrl);
        }

        public ServicesState state { get; private set; }

        public IConsentStore consent => consentStore;

        public IAnalyticsService analytics => analyticsFile;

        /// <summary>The analytics file itself, for whoever needs to wait until its writes are done.</summary>
        public LocalAnalyticsFile analyticsLog => analyticsFile;

        public System.Threading.Tasks.Task InitializeAsync(ServicesOptions options)
        {
            ArgumentNullException.ThrowIfNull(options);

            // Turning analytics off asks for the file to go, but the deletion runs behind the writes: a run that ended
            // before it came round (a crash, a kill) would leave the milestones behind for good. Each start finishes it.
            if (consentStore.Read().analytics == ConsentIntent.Denied)
            {
                analyticsFile.RequestDataDeletion();
            }

            state = ServicesState.Initialized;
            return System.Threading.Tasks.Task.CompletedTask;
        }
    }
}
