using System;

namespace Pellgrove.Tools.Levels.Solving
{
    /// <summary>Where a solve stands after one more move of depth.</summary>
    public readonly record struct DepthProgress(int Depth, int NewBoards, int Boards, long Candidates, TimeSpan Elapsed);
}
