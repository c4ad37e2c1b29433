/*
 * Passes an identifier's name to TaskEvents when triggered, with deactivated as the gate that
 * blocks repeats. Trigger closes the gate after raising the event unless triggerMultipleTimes is
 * set, and Deactivate and Reactivate move it by hand. With reactivateForNewTask, the component
 * also listens for replaced tasks while enabled, and ConsiderReactivating opens the gate when a
 * new task uses the same identifier.
 */
using Pellgrove.Ostrel.Runtime.Data.Assets;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Reactive.Core;
using Pellgrove.Ostrel.Runtime.Tasks;

namespace Pellgrove.Ostrel.Runtime.Reactive.Implementations
{
    /// <summary>Raises a task trigger for its identifier; fires once unless told to fire every time.</summary>
    public class TaskEventReaction : InstantReaction
    {
        public IdentifierAsset identifier = null!;
        public bool triggerMultipleTimes;
        public bool reactivateForNewTask;
        public bool deactivated;

        public string IdentifierString => identifier.name;

        protected override void OnEnable()
        {
            if (reactivateForNewTask)
            {
                TaskEvents.OnTaskReplaced += ConsiderReactivating;
            }
        }

        protected override void OnDisable()
        {
            // This must see the same value as OnEnable did, so the flag should not change while
            // the component is enabled; otherwise subscribing and unsubscribing no longer pair up.
            if (reactivateForNewTask)
            {
                TaskEvents.OnTaskReplaced -= ConsiderReactivating;
            }
        }

        public override void Trigger()
        {
            if (deactivated)
            {
                return;
            }

            // Thrown before the gate closes, so a later Trigger still works once an identifier has
            // been set.
            if (!Alive(identifier))
            {
                throw new BadConfigException("Missing task event identifier for: " + name);
            }

            TaskEvents.TaskTrigger(identifier.name, 1);
            deactivated = !triggerMultipleTimes;
        }

        public void Deactivate() => deactivated = true;

        public void Reactivate() => deactivated = false;

        public void SetIdentifier(IdentifierAsset asset) => identifier = asset;

        /// <summary>A new task that listens for this identifier makes the reaction fire again.</summary>
        public void ConsiderReactivating(ReplacedTask replacedTask)
        {
            // An open gate needs no opening, and without a live identifier there is no name to
            // match.
            if (!deactivated || !Alive(identifier))
            {
                return;
            }

            foreach (var task in replacedTask.newTasks)
            {
                if (task.EventIdentifiers().Contains(identifier.name))
                {
                    // One matching task is enough, so the rest are not searched.
                    deactivated = false;
                    return;
                }
            }
        }
    }
}
