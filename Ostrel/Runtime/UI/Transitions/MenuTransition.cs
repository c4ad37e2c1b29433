using System;
using Pellgrove.Ostrel.Runtime.Audio;

namespace Pellgrove.Ostrel.Runtime.UI.Transitions
{
    /// <summary>A change of screen: one animation for the screen that leaves, one for the screen that comes.</summary>
    public sealed class MenuTransition : UiTransition
    {
        public readonly UiAnimation origin;
        public readonly UiAnimation destination;
        public readonly AudioMetadata? customAudio;

        public MenuTransition(UiAnimation origin, UiAnimation destination, AudioMetadata? customAudio)
        {
            this.origin = origin;
            this.destination = destination;
            this.customAudio = customAudio;
        }

        public static MenuTransition Instant() => new(UiAnimation.Instant, UiAnimation.Instant, null);

        public float GetTotalDuration() => MathF.Max(origin.GetTotalDuration(), destination.GetTotalDuration());

        /// <summary>Only the screen that comes starts from its animation's first look; the one that leaves starts as it is.</summary>
        public void SetStartValues() => destination.SetStartValues();

        public void Update(float time)
        {
            if (!origin.IsDone())
            {
                origin.Update(time);
            }

            if (!destination.IsDone())
            {
                destination.Update(time);
            }
        }

        public bool IsDone() => origin.IsDone() && destination.IsDone();

        public void RestoreOriginalTransforms()
        {
            origin.RestoreOriginalTransforms();
            destination.RestoreOriginalTransforms();
        }

        public AudioMetadata? GetCustomAudio() => customAudio;
    }
}
