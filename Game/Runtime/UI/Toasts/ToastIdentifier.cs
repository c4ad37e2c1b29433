namespace Pellgrove.Game.Runtime.UI.Toasts
{
    /// <summary>The toasts that can be queued. The first four are the link statuses from a new level on, one lower.</summary>
    public enum ToastIdentifier
    {
        LinkNewLevel = 0,
        LinkExistingLevel = 1,
        LinkBad = 2,
        LinkUpdateRequired = 3,
        LevelSaved = 4,
        DiscordNotInstalled = 5,

        /// <summary>The hint button was pressed with no hints left to spend.</summary>
        NoHintsLeft = 6,
    }
}
