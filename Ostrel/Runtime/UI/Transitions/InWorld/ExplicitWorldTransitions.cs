/*
 * Holds a serializable array of world transitions, which starts empty rather than null.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.UI.Transitions.InWorld
{
    [Serializable]
    public class ExplicitWorldTransitions
    {
        public WorldTransition[] worldTransitions = Array.Empty<WorldTransition>();

        public WorldTransition[] WorldTransitions => worldTransitions;
    }
}
