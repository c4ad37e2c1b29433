using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Dialogs
{
    /// <summary>The congratulations after the last main level; its fanfare starts once the dialog is fully shown.</summary>
    public sealed class GameCompletedDialog : Dialog
    {
        public AudioClip? clip;

        private GameContextCache c;

        public override void TransitionInDone()
        {
            base.TransitionInDone();
            if (clip is not null)
            {
                c.Get.SharedMenuAudio.PlayOneShot(clip);
            }
        }

        public void ContinueClicked() => Close();
    }
}
