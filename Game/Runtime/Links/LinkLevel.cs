using Pellgrove.Game.Runtime.Persistence;

namespace Pellgrove.Game.Runtime.Links
{
    /// <summary>A processed link: its status, and the stored level for a valid one.</summary>
    public sealed class LinkLevel
    {
        public readonly LinkStatus status;

        /// <summary>The stored level for <see cref="LinkStatus.NewLevel"/> and <see cref="LinkStatus.ExistingLevel"/>, else none.</summary>
        public readonly UserLevel? levelOrNull;

        public LinkLevel(LinkStatus status, UserLevel? levelOrNull)
        {
            this.status = status;
            this.levelOrNull = levelOrNull;
        }
    }
}
