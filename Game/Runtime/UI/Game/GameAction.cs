namespace Pellgrove.Game.Runtime.UI.Game
{
    /// <summary>What the game screen does when it opens; the two start actions are the values below 2.</summary>
    public enum GameAction
    {
        StartFromAnotherMenu = 0,
        StartAsInitialMenu = 1,
        Restart = 2,
        RestartForHint = 3,
        Undo = 4,
        None = 5,
    }
}
