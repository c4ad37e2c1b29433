/*
 * While enabled, listens for finished turns and, on one that completed the level, spawns the
 * celebration template among the level's volatile objects.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Game.Runtime.Mechanics.Effects
{
    /// <summary>The celebration over the board when a turn completes the level; it stands at the world's origin, the level's middle.</summary>
    public sealed class LevelCompletionEffects : Component
    {
        public Template completionTemplate = null!;

        protected override void OnEnable() => GameEvents.OnTurnDone += HandleTurnDone;

        /// <summary>
        /// The event outlives this component, so a handler left on it would still be called after
        /// disabling.
        /// </summary>
        protected override void OnDisable() => GameEvents.OnTurnDone -= HandleTurnDone;

        private void HandleTurnDone(TurnResult result)
        {
            if (result != TurnResult.LevelCompleted)
            {
                return;
            }

            // Looked at only on completion, so an unset template stays silent through all other
            // turns and then throws with the object's place in the hierarchy.
            var template = completionTemplate ?? throw new BadConfigException("The completion template is not set on " + transform.Hierarchy());
            ObjectTemplates.InstantiateWorld(template, LevelManager.VolatilesOf(this), Vector3.Zero);
        }
    }
}
