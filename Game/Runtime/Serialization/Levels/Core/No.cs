using Pellgrove.Ostrel.Runtime.Data.Utilities;

namespace Pellgrove.Game.Runtime.Serialization.Levels.Core
{
    /// <summary>The contents of a cell without item or bug.</summary>
    public static class No
    {
        public static readonly Optional<ItemCode> Item = Optional<ItemCode>.Empty();
        public static readonly Optional<BugCode> Bug = Optional<BugCode>.Empty();
    }
}
