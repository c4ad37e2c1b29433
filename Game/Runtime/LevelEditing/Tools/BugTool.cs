using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Themes;

namespace Pellgrove.Game.Runtime.LevelEditing.Tools
{
    /// <summary>Places a bug of one kind; the rules dialog also orders the kinds by these tools.</summary>
    public sealed class BugTool : CellTool
    {
        public BugCode bugCode;

        public BugTool(string name, BugCode bugCode)
            : base(name)
        {
            this.bugCode = bugCode;
        }

        public BugCode BugCode => bugCode;

        public override Sprite GetSprite(Theme theme, Cfg cfg) => cfg.Bugs.GetBugSprite(bugCode);
    }
}
