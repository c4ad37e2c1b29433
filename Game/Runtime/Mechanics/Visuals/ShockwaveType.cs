namespace Pellgrove.Game.Runtime.Mechanics.Visuals
{
    public enum ShockwaveType
    {
        /// <summary>Stars taken while others remain.</summary>
        StarReached = 0,

        /// <summary>The last stars of the level.</summary>
        StarReachedFinal = 1,
    }
}
