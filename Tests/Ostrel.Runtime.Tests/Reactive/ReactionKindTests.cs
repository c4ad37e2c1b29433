/*
 * Checks the reactions that switch, destroy, load, animate, spawn and delay, and the ones that
 * talk to the task event hub. Most tests add a reaction to a scene object, set its target, trigger
 * it and step a TestWorld to see when the effect shows. Components that read their settings on
 * activation are configured on an inactive host, which is then switched on. TaskEvents is static
 * and shared by the whole process, so the class runs in a collection without parallel tests and
 * removes the listeners it adds.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Data.Assets;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Reactive.Core;
using Pellgrove.Ostrel.Runtime.Reactive.Implementations;
using Pellgrove.Ostrel.Runtime.Reactive.Triggers;
using Pellgrove.Ostrel.Runtime.Tasks;
using Pellgrove.Ostrel.Runtime.Tests.Animation;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Reactive
{
    /// <summary>
    /// Keeps these tests from running beside other collections, whose task events would otherwise
    /// reach the listeners registered here, and the other way round.
    /// </summary>
    [CollectionDefinition(Name, DisableParallelization = true)]
    public class TaskEventsCollection
    {
        public const string Name = "Task events hub";
    }

    [Collection(TaskEventsCollection.Name)]
    public class ReactionKindTests
    {
        /// <summary>
        /// A task that never completes and only offers a set of event identifiers, which is what a
        /// reaction looks at when tasks are replaced.
        /// </summary>
        private sealed class ListeningTask : Task
        {
            private readonly IdentifierAssets identifiers;

            public ListeningTask(params string[] names)
                : base(1)
            {
                // One asset per name, in the given order; without names the task listens to
                // nothing.
                identifiers = new IdentifierAssets { identifiers = Array.ConvertAll(names, n => new IdentifierAsset(n)) };
            }

            public override IdentifierAssets EventIdentifiers() => identifiers;

            public override string Identifier() => "listening";

            public override object[] GetTextArgs() => Array.Empty<object>();

            public override bool IsCompleted() => false;
        }

        private static T Add<T>(string name = "host")
            where T : Component, new() => new SceneObject(name).AddComponent<T>();

        [Fact]
        public void ObjectAndBehaviourSwitches()
        {
            using var world = new TestWorld();
            var target = new SceneObject("target");
            var deactivate = Add<DeactivateObjectReaction>();
            deactivate.@object = target;
            var activate = Add<ActivateObjectReaction>();
            activate.@object = target;
            // Deactivating comes first because a new object starts active; activating it at once
            // would prove nothing.
            ReactionAdapter.Trigger(deactivate);
            Assert.False(target.activeSelf);
            ReactionAdapter.Trigger(activate);
            Assert.True(target.activeSelf);
            Assert.True(ReactionAdapter.IsReactionComplete(activate));

            // Any component with an enabled flag would do here; its trigger count is not used.
            var behaviour = Add<CountingReaction>();
            var disable = Add<DisableBehaviourReaction>();
            disable.behaviour = behaviour;
            var enable = Add<EnableBehaviourReaction>();
            enable.behaviour = behaviour;
            disable.Trigger();
            Assert.False(behaviour.enabled);
            enable.Trigger();
            Assert.True(behaviour.enabled);

            // The target is left unset, so triggering must throw instead of quietly doing nothing.
            var unset = Add<ActivateObjectReaction>("unset");
            Assert.Throws<BadConfigException>(() => unset.Trigger());
        }

        [Fact]
        public void DestroyReactionsDestroyTheOtherOrTheirOwnObjectAtTheEndOfTheFrame()
        {
            using var world = new TestWorld();
            var own = Add<DestroyObjectReaction>("own");
            var other = new SceneObject("other");
            var pointed = Add<DestroyObjectReaction>("pointer");
            // When this is set, the other object is destroyed in place of the reaction's own;
            // "own" leaves it unset and so destroys its host.
            pointed.objectIfOther = other;
            own.Trigger();
            pointed.Trigger();
            // Destruction waits for the end of the frame, so the object is still there right after
            // the trigger.
            Assert.False(own.sceneObject.isDestroyed);
            world.Step();
            Assert.True(own.sceneObject.isDestroyed);
            Assert.True(other.isDestroyed);
            Assert.False(pointed.sceneObject.isDestroyed);
        }

        [Fact]
        public void SceneLoadsStartOnce()
        {
            using var world = new TestWorld();
            int builds = 0;
            // The builder runs once per load of the scene, so its count shows how many loads
            // really happened.
            SceneManager.Register("Next", () => builds++);
            var load = Add<LoadSceneReaction>();
            load.sceneName = "Next";
            load.Trigger();
            // Triggered again before any frame has run, while the first load is still pending;
            // this must not start a second load.
            load.Trigger();
            world.StepFrames(3);
            Assert.Equal(1, builds);
            Assert.Equal("Next", SceneManager.activeScene.name);
        }

        [Fact]
        public void AnimationReactionsPauseAndReset()
        {
            using var world = new TestWorld();
            var animation = Add<RecordingAnimation>();
            animation.timeScaling = TimeScaling.Unscaled;
            var restart = CountingReaction.Make();
            animation.restartReactions.reactions = new Component[] { restart };
            animation.Restart(true);
            world.Step(0.5f);
            var pause = Add<PauseAnimationReaction>();
            pause.anim = animation;
            pause.Trigger();
            world.Step(0.25f);
            // The extra 0.25 s after the pause leaves the last value at 0.5, where it stood when
            // paused.
            Assert.Equal(0.5f, animation.Last!.Value, 5);

            var reset = Add<ResetAnimationReaction>();
            reset.anim = animation;
            reset.Trigger();
            // Resetting applies the start value at once, without waiting for a frame.
            Assert.Equal(0f, animation.Last);
            // Both the Restart call at the beginning and the reset run the restart reactions,
            // which makes two.
            Assert.Equal(2, restart.count);
            // After the reset the animation stays stopped: 0.75 s more must not move it from 0.
            world.StepFrames(3, 0.25f);
            Assert.Equal(0f, animation.Last);
        }

        [Fact]
        public void TemporaryDisablingRunsOnItsLayer()
        {
            using var world = new TestWorld();
            var behaviour = Add<CountingReaction>();
            var reaction = Add<DisableBehaviourTemporarilyReaction>();
            reaction.behaviour = behaviour;
            reaction.disabledTime = 0.5f;
            reaction.timeScaling = TimeScaling.GameEffects;
            Assert.True(reaction.IsComplete());
            reaction.Trigger();
            Assert.False(behaviour.enabled);
            Assert.False(reaction.IsComplete());
            world.Step(0.25f);
            // The countdown runs on the GameEffects layer, yet stopping Menus freezes it too. Half
            // of the 0.5 s is left, and the full second that follows does not use it up.
            TimeScales.Set(TimeScaling.Menus, 0f);
            world.StepFrames(4, 0.25f);
            Assert.False(behaviour.enabled);
            // Puts the shared scale back; the next 0.25 s then uses up the remaining time and
            // enables the behaviour again.
            TimeScales.Set(TimeScaling.Menus, 1f);
            world.Step(0.25f);
            Assert.True(behaviour.enabled);
            Assert.Equal(0f, reaction.timeRemaining);
            Assert.True(reaction.IsComplete());
        }

        [Fact]
        public void TemplatesSpawnAtTheParentNowOrAfterScaledDelay()
        {
            using var world = new TestWorld();
            var template = new Template("spark", () => new SceneObject("spark"));
            var reaction = Add<InstantiateTemplateReaction>();
            reaction.transform.position = new Vector3(1f, 2f, 3f);
            reaction.template = template;
            reaction.Trigger();
            // With no delay the template is spawned inside Trigger, so the reaction is complete
            // before any frame runs.
            Assert.True(reaction.IsComplete());
            Assert.Equal(1, reaction.transform.childCount);
            Assert.Equal(new Vector3(1f, 2f, 3f), reaction.transform.GetChild(0).position);

            var parent = new SceneObject("parent");
            parent.transform.position = new Vector3(5f, 0f, 0f);
            // Sends later spawns to this parent in place of the reaction's own transform, and the
            // copy takes the parent's position.
            reaction.parentIfOther = parent.transform;
            reaction.delay = 0.5f;
            reaction.Trigger();
            Assert.False(reaction.IsComplete());
            // Only 0.25 s of the 0.5 s delay has passed, so nothing is spawned yet.
            world.Step(0.25f);
            Assert.Equal(0, parent.transform.childCount);
            // Runs to 1 s in total, twice the delay, so a second spawn from the same trigger would
            // show in the child count.
            world.StepFrames(3, 0.25f);
            Assert.True(reaction.IsComplete());
            Assert.Equal(1, parent.transform.childCount);
            Assert.Equal("spark(Clone)", parent.transform.GetChild(0).name);
            Assert.Equal(new Vector3(5f, 0f, 0f), parent.transform.GetChild(0).position);
        }

        /// <summary>
        /// With frames of 0.2 s, a delay of 0 fires by the first frame. A delay of 0.5 s is not
        /// reached at 0.4 s, so it fires in the third frame, at 0.6 s.
        /// </summary>
        [Theory]
        [InlineData(0f, 1)]
        [InlineData(0.5f, 3)]
        public void DelayTriggersFireOnceAfterTheirDelay(float delay, int firingFrame)
        {
            using var world = new TestWorld();
            var reaction = CountingReaction.Make();
            var host = new SceneObject("delayed");
            // The delay and the reactions must be set before the trigger becomes active and starts
            // counting.
            host.SetActive(false);
            var trigger = host.AddComponent<DelayTrigger>();
            trigger.delaySeconds = delay;
            trigger.timeScaling = TimeScaling.Unscaled;
            trigger.reactions.reactions = new Component[] { reaction };
            host.SetActive(true);
            for (int frame = 1; frame <= 6; frame++)
            {
                world.Step(0.2f);
                // Checking all six frames shows both that it does not fire early and that the
                // count stays at 1 afterwards.
                Assert.Equal(frame >= firingFrame ? 1 : 0, reaction.count);
            }
        }

        [Fact]
        public void TaskEventReactionsRaiseTriggersAndWaitForANewTaskThatListens()
        {
            using var world = new TestWorld();
            var raised = new List<(string, int)>();
            // Held in a variable so that the same delegate can be removed in the finally block.
            TaskEvents.TaskTriggerEvent listener = (identifier, count) => raised.Add((identifier, count));
            TaskEvents.OnTaskTrigger += listener;
            try
            {
                var host = new SceneObject("task reaction");
                // Inactive until the identifier and reactivateForNewTask are set, so that the
                // component is enabled with its final settings.
                host.SetActive(false);
                var reaction = host.AddComponent<TaskEventReaction>();
                reaction.identifier = new IdentifierAsset("jump");
                reaction.reactivateForNewTask = true;
                host.SetActive(true);

                reaction.Trigger();
                // The first trigger has deactivated the reaction, so this one raises nothing.
                reaction.Trigger();
                Assert.Equal(new[] { ("jump", 1) }, raised);
                Assert.Equal("jump", reaction.IdentifierString);

                // Only the new tasks count. The replaced task listens to "jump", but the new list
                // holds just "swim", so the reaction stays off.
                TaskEvents.TaskReplaced(new ReplacedTask(new ListeningTask("jump"), new List<Task> { new ListeningTask("swim") }));
                reaction.Trigger();
                Assert.Single(raised);

                // The match is the second identifier of the second new task, so the search has to
                // cover the whole list and each task's identifiers.
                TaskEvents.TaskReplaced(new ReplacedTask(new ListeningTask(), new List<Task> { new ListeningTask("swim"), new ListeningTask("Jump", "jump") }));
                reaction.Trigger();
                Assert.Equal(2, raised.Count);

                // A reaction on an inactive object does not follow task changes: a matching new
                // task arrives, yet it stays deactivated.
                host.SetActive(false);
                TaskEvents.TaskReplaced(new ReplacedTask(new ListeningTask(), new List<Task> { new ListeningTask("jump") }));
                Assert.True(reaction.deactivated);

                // With this set, a trigger no longer deactivates the reaction, so after one
                // Reactivate both triggers raise and the total goes from 2 to 4.
                reaction.triggerMultipleTimes = true;
                reaction.Reactivate();
                reaction.Trigger();
                reaction.Trigger();
                Assert.Equal(4, raised.Count);

                reaction.identifier = null!;
                // The reaction is still active here, so Trigger gets as far as the missing
                // identifier and names the host object in the error.
                var error = Assert.Throws<BadConfigException>(() => reaction.Trigger());
                Assert.Equal("Missing task event identifier for: task reaction", error.Message);
                // A deactivated reaction returns before it looks at the identifier, so this
                // trigger must not throw although the identifier is still missing.
                reaction.Deactivate();
                reaction.Trigger();
            }
            finally
            {
                // The hub outlives the test, so a listener left behind would keep receiving
                // triggers from later ones.
                TaskEvents.OnTaskTrigger -= listener;
            }
        }

        [Fact]
        public void TaskHubRaisesToListenersInOrderAndNothingWithout()
        {
            // Raising with no listener must be harmless, both for an event without arguments and
            // for one that carries a task.
            TaskEvents.EnableAndResetTasks();
            TaskEvents.TaskCompleted(new ListeningTask(), 0.5f);
            var order = new List<string>();
            TaskEvents.EnableAndResetTasksEvent first = () => order.Add("first");
            TaskEvents.EnableAndResetTasksEvent second = () => order.Add("second");
            TaskEvents.OnEnableAndResetTasks += first;
            TaskEvents.OnEnableAndResetTasks += second;
            // Reaches both listeners, in the order they were added. After "first" is removed the
            // next raise adds only "second", and the last one finds no listener, which gives three
            // entries.
            TaskEvents.EnableAndResetTasks();
            TaskEvents.OnEnableAndResetTasks -= first;
            TaskEvents.EnableAndResetTasks();
            TaskEvents.OnEnableAndResetTasks -= second;
            TaskEvents.EnableAndResetTasks();
            Assert.Equal(new[] { "first", "second", "second" }, order);
        }
    }
}
