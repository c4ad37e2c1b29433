using System;

namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>The level editor's ceilings.</summary>
    [Serializable]
    public sealed class LevelConstraintsCfg
    {
        public int platformLimit;
        public int wallLimit;
        public int bugLimit;
        public int mushroomLimit;

        /// <summary>The most moves a level's solution may take.</summary>
        public int moveLimit;

        public int PlatformLimit => platformLimit;

        public int WallLimit => wallLimit;

        public int BugLimit => bugLimit;

        public int MushroomLimit => mushroomLimit;

        public int MoveLimit => moveLimit;
    }
}
