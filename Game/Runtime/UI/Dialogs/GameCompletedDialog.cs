using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Dialogs
{
    /// <summary>The congratulations after the last main level; its fanfare starts once the dialog is fully shown.</summary>
    public sealed class GameCompletedDialog : Dialog
    {
        public AudioClip? clip;
        public AudioSource? audioSource;

        public override void TransitionInDone()
        {
            base.TransitionInDone();
            if (clip is not null && Alive(audioSource))
            {
                audioSource!.PlayOneShot(clip);
            }
        }

        public void ContinueClicked() => Close();
    }
}
