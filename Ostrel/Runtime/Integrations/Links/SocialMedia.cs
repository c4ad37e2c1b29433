using Pellgrove.Ostrel.Runtime.Events.Async;

namespace Pellgrove.Ostrel.Runtime.Integrations.Links
{
    /// <summary>A destination outside the game; its callback runs when the game next resumes, which counts as done.</summary>
    public interface SocialMedia
    {
        void Open(Callback? successCallback);

        void NotifyPaused(bool paused);

        void Update(float deltaTime);
    }
}
