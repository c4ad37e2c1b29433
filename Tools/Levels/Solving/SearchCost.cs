namespace Pellgrove.Tools.Levels.Solving
{
    /// <summary>What a search has cost so far.</summary>
    public readonly record struct SearchCost(long TurnsBuilt, long Candidates, int States, int Workers);
}
