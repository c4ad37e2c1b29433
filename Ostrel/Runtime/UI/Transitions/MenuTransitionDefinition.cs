using System;
using Pellgrove.Ostrel.Runtime.Audio;

namespace Pellgrove.Ostrel.Runtime.UI.Transitions
{
    /// <summary>How a change of screen looks and sounds: an animation per side, and its audio each way.</summary>
    [Serializable]
    public class MenuTransitionDefinition
    {
        public UiAnimationReference originAnimation = new();
        public UiAnimationReference destinationAnimation = new();
        public AudioMetadata? customAudio;
        public AudioMetadata? reverseAudioIfDifferent;

        public MenuTransition ToTransition() =>
            new(originAnimation.Instantiate(), destinationAnimation.Instantiate(), customAudio);

        /// <summary>
        /// The way back, mirrored in time: the sides swap (the forward destination is the screen that leaves) and
        /// each starts when the other forward side ended.
        /// </summary>
        public MenuTransition ToReverseTransition()
        {
            float total = MathF.Max(originAnimation.TotalDuration(), destinationAnimation.TotalDuration());
            return new MenuTransition(
                destinationAnimation.InstantiateForReverseTransition(destinationAnimation.ReverseDelay(total)),
                originAnimation.InstantiateForReverseTransition(originAnimation.ReverseDelay(total)),
                reverseAudioIfDifferent ?? customAudio);
        }
    }
}
