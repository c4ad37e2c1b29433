using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Explanations
{
    /// <summary>
    /// Points at the hint button, once: hints count as discovered (and are saved so) as soon as it opens, even if the
    /// player quits with it still open.
    /// </summary>
    public sealed class HintDiscoveryDialog : Dialog
    {
        public Transform arrowPositionMarker = null!;
        public Transform arrowPosition = null!;

        private GameContextCache c;

        public override void TransitionInStarting(Menu menu, UiPayload? payload)
        {
            base.TransitionInStarting(menu, payload);
            var marker = Alive(arrowPositionMarker) ? arrowPositionMarker : throw Missing(nameof(arrowPositionMarker));
            (Alive(arrowPosition) ? arrowPosition : throw Missing(nameof(arrowPosition))).position = marker.position;
            var progress = c.Get.Progress;
            progress.NotifyHintsDiscovered();
            progress.Persist();
        }

        public void GotItClicked()
        {
            SetResult(new HintDiscoveryDialogResult());
            Close();
        }

        private BadConfigException Missing(string field) => new("The hint discovery has no " + field + " on " + transform.Hierarchy());
    }
}
