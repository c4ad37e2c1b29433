namespace Pellgrove.Engine
{
    /// <summary>The online services of the platform: their start-up, the consent store and analytics.</summary>
    public interface IOnlineServices
    {
        ServicesState state { get; }

        IConsentStore consent { get; }

        IAnalyticsService analytics { get; }

        /// <summary>Starts the services; the task fails with the reason when they cannot start.</summary>
        System.Threading.Tasks.Task InitializeAsync(ServicesOptions options);
    }
}
