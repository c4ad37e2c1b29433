namespace Pellgrove.Game.Runtime.Mechanics.Units
{
    /// <summary>Whether a bug's visual starts shown, or scaled to nothing inside its egg.</summary>
    public enum ActorVisibility
    {
        Shown = 0,
        Hidden = 1,
    }
}
