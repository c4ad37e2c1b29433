/*
 * Answers rule questions about a bug by testing its code against Scorpion or Ant.
 */
namespace Pellgrove.Game.Runtime.Serialization.Levels.Core
{
    public static class XBugCode
    {
        public static bool IsControlled(this BugCode code) => code != BugCode.Scorpion;

        public static bool IsEnemy(this BugCode code) => code == BugCode.Scorpion;

        public static bool SupportsMerge(this BugCode code) => code == BugCode.Ant;

        /// <summary>
        /// Ants, the one kind that supports merging, get 3.
        /// </summary>
        public static int CapacityOnPlatform(this BugCode code) => code == BugCode.Ant ? 3 : 1;
    }
}
