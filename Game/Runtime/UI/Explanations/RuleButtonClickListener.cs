using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Runtime.UI.Explanations
{
    /// <summary>Hears which kind's button of the rules was pressed.</summary>
    public interface RuleButtonClickListener
    {
        void BugClicked(BugCode bugCode);
    }
}
