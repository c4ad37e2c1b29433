using Pellgrove.Ostrel.Runtime.Events.Async;

namespace Pellgrove.Ostrel.Runtime.Integrations.Links
{
    /// <summary>
    /// A page opened in its network's app when that app is installed and enabled, else in the browser; pages whose app
    /// link is their web address open there without asking. The callback runs once, at the next resume.
    /// </summary>
    public sealed class SocialMediaAndroid : SocialMedia
    {
        public enum State
        {
            Idle = 0,
            Clicked = 1,
        }

        public readonly SocialMediaData media;
        private Callbacks1? successCallback;
        private State state = State.Idle;

        public SocialMediaAndroid(SocialMediaData media)
        {
            this.media = media;
        }

        public State CurrentState => state;

        public void Open(Callback? callback)
        {
            successCallback = callback is null ? null : Callbacks1.Of(callback);
            state = State.Clicked;
            if (media.browserUri == media.androidAppUri)
            {
                External.Open(media.browserUri);
                return;
            }

            External.Open(InstalledApps.IsAndroidAppInstalled(media.androidAppId) ? media.androidAppUri : media.browserUri);
        }

        public void NotifyPaused(bool paused)
        {
            if (paused || state != State.Clicked)
            {
                return;
            }

            var callback = successCallback;
            successCallback = null;
            state = State.Idle;
            callback?.Invoke();
        }

        public void Update(float deltaTime)
        {
        }
    }
}
