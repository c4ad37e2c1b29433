using Pellgrove.Game.Runtime.Global;

namespace Pellgrove.Game.Runtime.UI.Dialogs
{
    /// <summary>The one way the dialogs send the player to rate the game: the rated flag is kept when the player returns.</summary>
    public static class RateFromDialog
    {
        public static void Rate(GameContext context)
        {
            var progress = context.Progress;
            context.External.Rate(() =>
            {
                progress.NotifyGameRated();
                progress.Persist();
            });
        }
    }
}
