using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Audio;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Ostrel.Runtime.UI.Transitions
{
    /// <summary>
    /// The authored rules of every change of screen and every dialog, in priority order, and their sounds. No
    /// matching rule is no error: the change is instant, with the default sound.
    /// </summary>
    public class UiTransitions : Component
    {
        public AudioMetadata? defaultTransitionAudio;
        public AudioSource? transitionAudioSource;
        public MenuTransitionRule[] menuRules = Array.Empty<MenuTransitionRule>();
        public DialogTransitionRule[] dialogRules = Array.Empty<DialogTransitionRule>();

        /// <summary>The first matching rule wins; within a rule, the way there before the way back.</summary>
        public MenuTransition PickMenuTransition(Menu origin, Menu destination)
        {
            foreach (var rule in menuRules)
            {
                var definition = rule.transition;
                if (definition.originAnimation.BelongsTo(origin) && definition.destinationAnimation.BelongsTo(destination))
                {
                    return definition.ToTransition();
                }

                if (rule.reverseRule && definition.originAnimation.BelongsTo(destination) && definition.destinationAnimation.BelongsTo(origin))
                {
                    return definition.ToReverseTransition();
                }
            }

            return MenuTransition.Instant();
        }

        /// <summary>A rule for this dialog over this screen beats one for the dialog over any screen, wherever it is listed.</summary>
        public DialogTransition PickDialogTransition(Dialog dialog, Menu menu, TransitionDirection direction)
        {
            foreach (var rule in dialogRules)
            {
                if (rule.IsExactMatch(dialog, menu, direction))
                {
                    return rule.CreateTransition(direction);
                }
            }

            foreach (var rule in dialogRules)
            {
                if (rule.IsWildcardMatch(dialog, direction))
                {
                    return rule.CreateTransition(direction);
                }
            }

            return DialogTransition.Instant();
        }

        /// <summary>The transition's own sound, else the default; a new transition cuts off the sound of the last.</summary>
        public void PlayAudio(UiTransition transition)
        {
            var audio = transition.GetCustomAudio() ?? defaultTransitionAudio;
            if (audio is not null && Alive(transitionAudioSource))
            {
                audio.PlayOn(transitionAudioSource!);
            }
        }
    }
}
