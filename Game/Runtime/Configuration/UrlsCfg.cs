/*
 * Keeps two links in public fields; the properties read the field on each access, so a link
 * replaced at run time is returned from then on.
 */
using Pellgrove.Engine;

namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>The maker's community links the screens open.</summary>
    public sealed class UrlsCfg : Component
    {
        public string discordInviteLink = string.Empty;
        public string discordChannelLink = string.Empty;

        public string DiscordInviteLink => discordInviteLink;

        public string DiscordChannelLink => discordChannelLink;
    }
}
