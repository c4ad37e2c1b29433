using Pellgrove.Ostrel.Runtime.Integrations.Analytics;

namespace Pellgrove.Game.Runtime.Integrations
{
    /// <summary>A built-in level completed for the first time, with the level's id.</summary>
    public sealed class LevelCompletedEvent : OstrelEvent
    {
        public const string LevelIdParameter = "levelId";

        public readonly string levelId;

        public LevelCompletedEvent(string levelId)
            : base(CustomEvents.LevelCompleted)
        {
            this.levelId = levelId;
            SetParameter(LevelIdParameter, levelId);
        }

        public override string DebugOutput() => name + ", levelId=" + levelId;
    }
}
