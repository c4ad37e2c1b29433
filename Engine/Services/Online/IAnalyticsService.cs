namespace Pellgrove.Engine
{
    /// <summary>The analytics part of the online services. It sends what it is given; asking for consent is the game's.</summary>
    public interface IAnalyticsService
    {
        /// <summary>The web address of the service's own privacy notice.</summary>
        string privacyUrl { get; }

        void RecordEvent(AnalyticsEvent analyticsEvent);

        /// <summary>Deletes, or asks for the deletion of, everything collected about this player so far.</summary>
        void RequestDataDeletion();
    }
}
