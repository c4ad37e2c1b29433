/*
 * Passes each listed component to ReactionAdapter in array order, keeping no memory of earlier
 * calls; an exception from one component leaves the later ones unfired.
 */
using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Reactive.Core
{
    /// <summary>Designer-listed reactions, all fired on every call.</summary>
    [Serializable]
    public class Reactions
    {
        public Component[] reactions = Array.Empty<Component>();

        public static Reactions Empty() => new();

        public void Trigger()
        {
            foreach (var reaction in reactions)
            {
                ReactionAdapter.Trigger(reaction);
            }
        }

        public void Clear() => reactions = Array.Empty<Component>();
    }
}
