using System;
using Pellgrove.Ostrel.Runtime.Audio;

namespace Pellgrove.Ostrel.Runtime.UI.Transitions
{
    /// <summary>How a dialog opens: its own animation and, optionally, one for the screen under it.</summary>
    [Serializable]
    public class DialogTransitionDefinition
    {
        public UiAnimationReference dialogAnimation = new();
        public UiAnimationReference? optionalMenuAnimation;
        public AudioMetadata? customAudio;
        public AudioMetadata? reverseAudioIfDifferent;

        public DialogTransition ToTransition() => new(
            dialogAnimation.Instantiate(),
            AnimatesMenu() ? optionalMenuAnimation!.Instantiate() : null,
            customAudio);

        /// <summary>The close, mirrored in time; unlike a change of screen, the sides keep their places.</summary>
        public DialogTransition ToReverseTransition()
        {
            float total = MathF.Max(dialogAnimation.TotalDuration(), AnimatesMenu() ? optionalMenuAnimation!.TotalDuration() : 0f);
            return new DialogTransition(
                dialogAnimation.InstantiateForReverseTransition(dialogAnimation.ReverseDelay(total)),
                AnimatesMenu() ? optionalMenuAnimation!.InstantiateForReverseTransition(optionalMenuAnimation.ReverseDelay(total)) : null,
                reverseAudioIfDifferent ?? customAudio);
        }

        private bool AnimatesMenu() => optionalMenuAnimation is not null && optionalMenuAnimation.Exists();
    }
}
