/*
 * Plays a dialog's animation and an optional menu animation as one transition. SetStartValues,
 * Update and RestoreOriginalTransforms pass each call on to both, and a missing menu animation is
 * skipped. The two run side by side rather than in turn, so the transition is done only when the
 * slower one is.
 */
using System;
using Pellgrove.Ostrel.Runtime.Audio;

namespace Pellgrove.Ostrel.Runtime.UI.Transitions
{
    /// <summary>A dialog opening or closing: its own animation and, optionally, one that moves the screen under it away.</summary>
    public sealed class DialogTransition : UiTransition
    {
        public readonly UiAnimation dialogAnimation;
        public readonly UiAnimation? optionalMenuAnimation;
        public readonly AudioMetadata? customAudio;

        public DialogTransition(UiAnimation dialogAnimation, UiAnimation? optionalMenuAnimation, AudioMetadata? customAudio)
        {
            this.dialogAnimation = dialogAnimation;
            this.optionalMenuAnimation = optionalMenuAnimation;
            this.customAudio = customAudio;
        }

        /// <summary>
        /// No menu animation is given, so AnimatesMenuOut is false and the screen below is left
        /// alone.
        /// </summary>
        public static DialogTransition Instant() => new(UiAnimation.Instant, null, null);

        /// <summary>The screen under the dialog is animated away, so it is hidden while the dialog is open.</summary>
        public bool AnimatesMenuOut() => optionalMenuAnimation is not null;

        /// <summary>
        /// The longer of the two, not their sum: 0.3 and 0.5 give 0.5. A missing menu animation
        /// counts as 0.
        /// </summary>
        public float GetTotalDuration() =>
            MathF.Max(dialogAnimation.GetTotalDuration(), optionalMenuAnimation?.GetTotalDuration() ?? 0f);

        public void SetStartValues()
        {
            dialogAnimation.SetStartValues();
            optionalMenuAnimation?.SetStartValues();
        }

        public void Update(float time)
        {
            // An animation that finishes first gets no further updates while the other runs on.
            if (!dialogAnimation.IsDone())
            {
                dialogAnimation.Update(time);
            }

            if (optionalMenuAnimation is not null && !optionalMenuAnimation.IsDone())
            {
                optionalMenuAnimation.Update(time);
            }
        }

        public bool IsDone() => dialogAnimation.IsDone() && (optionalMenuAnimation is null || optionalMenuAnimation.IsDone());

        public void RestoreOriginalTransforms()
        {
            dialogAnimation.RestoreOriginalTransforms();
            optionalMenuAnimation?.RestoreOriginalTransforms();
        }

        public AudioMetadata? GetCustomAudio() => customAudio;
    }
}
