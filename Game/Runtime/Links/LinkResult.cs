namespace Pellgrove.Game.Runtime.Links
{
    /// <summary>The evaluation of a link: its status, and the level code for a valid level.</summary>
    public sealed class LinkResult
    {
        public readonly LinkStatus status;

        /// <summary>The code for <see cref="LinkStatus.NewLevel"/> and <see cref="LinkStatus.ExistingLevel"/>, else none.</summary>
        public readonly string? levelString;

        public LinkResult(LinkStatus status, string? levelString)
        {
            this.status = status;
            this.levelString = levelString;
        }
    }
}
