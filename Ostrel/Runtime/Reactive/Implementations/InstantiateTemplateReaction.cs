/*
 * Creates an instance of a template under a parent, either directly in Trigger or from a routine
 * that waits first. Both paths end in Spawn, which alone sets complete. IsComplete therefore
 * speaks of the spawning, not of whatever the new instance goes on to do.
 */
using System.Collections;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Reactive.Core;

namespace Pellgrove.Ostrel.Runtime.Reactive.Implementations
{
    /// <summary>Spawns a template at its parent's position, now or after a delay of scaled time.</summary>
    public class InstantiateTemplateReaction : Component, Reaction
    {
        public Template template = null!;
        public Transform? parentIfOther;
        public float delay;
        public bool complete;

        public void Trigger()
        {
            // Cleared on each trigger, so that a delayed repeat does not look finished because of
            // the earlier spawn.
            complete = false;
            if (delay <= 0f)
            {
                Spawn();
            }
            else
            {
                StartRoutine(SpawnAfterDelay());
            }
        }

        public bool IsComplete() => complete;

        private IEnumerator SpawnAfterDelay()
        {
            yield return new WaitForSeconds(delay);
            Spawn();
        }

        private void Spawn()
        {
            if (!Alive(template))
            {
                throw new BadConfigException("Missing template on reaction " + nameof(InstantiateTemplateReaction) + " of: " + name);
            }

            // Without a live parentIfOther, this component's own transform supplies both the
            // position and the parent.
            var parent = Alive(parentIfOther) ? parentIfOther! : transform;
            Instantiate(template, parent.position, Quaternion.Identity, parent);
            complete = true;
        }
    }
}
