namespace Pellgrove.Game.Runtime.Mechanics.Enemies
{
    public enum GoThroughEnemies
    {
        /// <summary>Cells with enemies are closed.</summary>
        None = 0,

        /// <summary>Closed only for the first step from the start cell.</summary>
        AfterFirstMove = 1,

        /// <summary>Never closed.</summary>
        All = 2,
    }
}
