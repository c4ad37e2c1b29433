using Pellgrove.Engine;
using Pellgrove.Game.Runtime.UI.Game;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Texts.Components;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Completion
{
    /// <summary>
    /// A hint was asked for after a move off the solution: hints follow the solution from the start, so the level must
    /// start over for it. Cancelling goes back to the level as it was, and spends nothing.
    /// </summary>
    public sealed class HintRestartMenu : Menu
    {
        public LocalizedTemplateText hintNumberText = null!;
        public SceneObject explanationFirstText = null!;
        public SceneObject explanationSubsequentText = null!;

        public override void TransitionInStarting(Menu originMenu, UiPayload? payload)
        {
            base.TransitionInStarting(originMenu, payload);
            int hint = (GetPayload<HintRestartMenuPayload>() ?? throw new BadCodeException("The hint-restart screen was opened without its payload")).hintNumber;
            (Alive(hintNumberText) ? hintNumberText : throw Missing(nameof(hintNumberText))).Populate(hint);
            (Alive(explanationFirstText) ? explanationFirstText : throw Missing(nameof(explanationFirstText))).SetActive(hint == 1);
            (Alive(explanationSubsequentText) ? explanationSubsequentText : throw Missing(nameof(explanationSubsequentText))).SetActive(hint != 1);
        }

        public void ShowHintClicked() => menus.OpenMenu<GameMenu>(new GameMenuPayload(GameAction.RestartForHint, null));

        public void CancelClicked() => menus.OpenMenu<GameMenu>(new GameMenuPayload(GameAction.None, null));

        private BadConfigException Missing(string field) => new("The hint-restart screen has no " + field + " on " + transform.Hierarchy());
    }
}
