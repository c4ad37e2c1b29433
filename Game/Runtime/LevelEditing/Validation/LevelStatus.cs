namespace Pellgrove.Game.Runtime.LevelEditing.Validation
{
    /// <summary>How far a level is from being publishable, in the order a level under construction climbs it.</summary>
    public enum LevelStatus
    {
        NoSpawnPlatforms = 0,
        SpawnPlatforms = 1,
        MovableBugs = 2,
        BugsAndStarsBalanced = 3,
        Complete = 4,
    }
}
