/*
 * Fires a list of components through ReactionAdapter and then ignores further calls for as long as
 * triggered stays set, while AreComplete lets a caller poll whether they have finished.
 */
using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Reactive.Core
{
    /// <summary>Reactions fired on the first call only.</summary>
    [Serializable]
    public class OnceReactions
    {
        public Component[] reactions = Array.Empty<Component>();
        public bool triggered;

        public void Trigger()
        {
            if (triggered)
            {
                return;
            }

            // Set before the loop, so a reaction that calls back into Trigger returns at once
            // instead of firing the list again.
            triggered = true;
            foreach (var reaction in reactions)
            {
                ReactionAdapter.Trigger(reaction);
            }
        }

        public bool AreComplete()
        {
            // Not yet triggered counts as incomplete, even for an empty list; once triggered, an
            // empty list is complete.
            if (!triggered)
            {
                return false;
            }

            foreach (var reaction in reactions)
            {
                if (!ReactionAdapter.IsReactionComplete(reaction))
                {
                    return false;
                }
            }

            return true;
        }
    }
}
