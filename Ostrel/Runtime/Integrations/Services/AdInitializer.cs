namespace Pellgrove.Ostrel.Runtime.Integrations.Services
{
    /// <summary>Starts an ads service; a game with ads wires one into its start-up.</summary>
    public interface AdInitializer
    {
        void InitializeAds();
    }
}
