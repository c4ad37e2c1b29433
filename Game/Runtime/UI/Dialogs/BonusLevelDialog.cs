using Pellgrove.Game.Runtime.Global;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Texts.Components;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Dialogs
{
    /// <summary>Announces the bonus levels the first time one opens up, with the hints a bonus level awards.</summary>
    public sealed class BonusLevelDialog : Dialog
    {
        public LocalizedTemplateText hintsEarnedText = null!;

        private GameContextCache c;

        public override void TransitionInStarting(Menu menu, UiPayload? payload)
        {
            base.TransitionInStarting(menu, payload);
            (hintsEarnedText ?? throw new BadConfigException("The bonus level dialog has no hint text")).Populate(c.Get.Cfg.Hints.hintsAwardedForBonusLevel);
        }

        public void ContinueClicked() => Close();
    }
}
