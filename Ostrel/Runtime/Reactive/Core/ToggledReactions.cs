/*
 * Fires a list of components through ReactionAdapter, then holds back until the chosen
 * Reactivation rule is met. Firing clears live, and the rule is evaluated only on request, when
 * AreLive or TriggerIfLive finds live false. ForceTrigger fires without that check, and Reactivate
 * sets live whatever the rule says.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Reactive.Core
{
    /// <summary>Reactions that fire, then wait for their reactivation rule before they fire again.</summary>
    [Serializable]
    public class ToggledReactions
    {
        public Component[] reactions = Array.Empty<Component>();
        public Reactivation reactivation;
        public bool live = true;

        public bool AreLive()
        {
            if (live)
            {
                return true;
            }

            // Asking changes state: once the rule is met, live stays true until the next firing,
            // even if a reaction becomes incomplete again in the meantime.
            live = ShouldReactivate();
            return live;
        }

        /// <summary>
        /// An empty list never meets FirstReactionCompletes, where the length test also guards the
        /// index, but it meets AllReactionsComplete at once because the loop finds nothing
        /// unfinished.
        /// </summary>
        public bool ShouldReactivate() => reactivation switch
        {
            Reactivation.Never => false,
            Reactivation.Immediately => true,
            Reactivation.FirstReactionCompletes => reactions.Length > 0 && ReactionAdapter.IsReactionComplete(reactions[0]),
            Reactivation.AllReactionsComplete => AllReactionsComplete(),
            _ => throw new UnrecognizedValueException(reactivation),
        };

        public bool AllReactionsComplete()
        {
            foreach (var reaction in reactions)
            {
                if (!ReactionAdapter.IsReactionComplete(reaction))
                {
                    return false;
                }
            }

            return true;
        }

        public void TriggerIfLive()
        {
            if (!live)
            {
                live = ShouldReactivate();
                if (!live)
                {
                    return;
                }
            }

            // Reached either because live was already set or because the rule has just been met;
            // ForceTrigger clears live again.
            ForceTrigger();
        }

        public void ForceTrigger()
        {
            live = false;
            foreach (var reaction in reactions)
            {
                ReactionAdapter.Trigger(reaction);
            }
        }

        public void Reactivate() => live = true;

        public void Clear() => reactions = Array.Empty<Component>();
    }
}
