using Pellgrove.Ostrel.Runtime.Integrations.Links;

namespace Pellgrove.Game.Content.Services
{
    /// <summary>
    /// The maker's pages on the six networks, in the order the game lists them: the network's app and the link it
    /// opens where that app is installed, else the page's web address.
    /// </summary>
    public static class SocialPages
    {
        public static SocialMediaData[] All() => new[]
        {
            new SocialMediaData("Facebook", "com.facebook.katana", "fb://page/104729382715061", "fb://page/?id=104729382715061", "https://www.facebook.com/pellgrovegames"),
            new SocialMediaData("Instagram", "com.instagram.android", "instagram://user?username=pellgrovegames", "instagram://user?username=pellgrovegames", "https://www.instagram.com/pellgrovegames/"),
            new SocialMediaData("X", "com.twitter.android", "twitter://user?user_id=1436582901237", "twitter://user?id=1436582901237", "https://x.com/pellgrovegames"),
            Web("YouTube", "com.google.android.youtube", "https://www.youtube.com/@pellgrovegames"),
            Web("TikTok", "com.zhiliaoapp.musically", "https://www.tiktok.com/@pellgrovegames"),
            Web("Discord", "com.discord", "https://discord.gg/wispen"),
        };

        // A page whose app opens its web address as well.
        private static SocialMediaData Web(string name, string app, string address) => new(name, app, address, address, address);
    }
}
