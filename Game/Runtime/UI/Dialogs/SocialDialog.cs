using Pellgrove.Game.Runtime.Global;
using Pellgrove.Ostrel.Runtime.Integrations.Links;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Dialogs
{
    /// <summary>The maker's pages on the social networks and the store rating; it stays open while the player looks around.</summary>
    public sealed class SocialDialog : Dialog
    {
        private GameContextCache c;

        public void RateClicked() => RateFromDialog.Rate(c.Get);

        public void DiscordClicked() => Open(SocialNetwork.Discord);

        public void TikTokClicked() => Open(SocialNetwork.TikTok);

        public void YouTubeClicked() => Open(SocialNetwork.YouTube);

        public void FacebookClicked() => Open(SocialNetwork.Facebook);

        public void InstagramClicked() => Open(SocialNetwork.Instagram);

        public void XClicked() => Open(SocialNetwork.X);

        public void CloseClicked() => Close();

        private void Open(SocialNetwork network) => c.Get.External.OpenSocialMedia(network, null);
    }
}
