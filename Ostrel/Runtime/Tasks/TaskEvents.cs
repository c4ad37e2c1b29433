/*
 * Relays goal-system signals through static events: each method raises its matching event
 * synchronously on the caller's thread and does nothing when no handler is attached. Handlers run
 * in subscription order, and an exception from one skips the rest and reaches the caller. Nothing
 * is queued or replayed, so a handler attached after a call misses it. Being static, the events
 * keep a subscriber reachable until it unsubscribes.
 */
namespace Pellgrove.Ostrel.Runtime.Tasks
{
    /// <summary>The goal system's event hub: what the host tells the progression, and what the progression announces.</summary>
    public static class TaskEvents
    {
        public delegate void DisableTasksWithoutResettingEvent();

        public delegate void DisableAndResetTasksEvent();

        public delegate void EnableTasksWithoutResettingEvent();

        public delegate void EnableAndResetTasksEvent();

        public delegate void TaskTriggerEvent(string identifier, int count);

        public delegate void TaskDisplayRequestedEvent(Task task);

        public delegate void TaskProgressedEvent(Task task, float progressBefore, float progressAfter);

        /// <summary>
        /// Carries no progress after the change, unlike TaskProgressedEvent; a handler gets only
        /// the value from before completion.
        /// </summary>
        public delegate void TaskCompletedEvent(Task task, float progressBefore);

        /// <summary>
        /// The list of new tasks may be empty, so a handler must not count on a successor.
        /// </summary>
        public delegate void TaskReplacedEvent(ReplacedTask replacedTask);

        public static event DisableTasksWithoutResettingEvent? OnDisableTasksWithoutResetting;

        public static event DisableAndResetTasksEvent? OnDisableAndResetTasks;

        public static event EnableTasksWithoutResettingEvent? OnEnableTasksWithoutResetting;

        public static event EnableAndResetTasksEvent? OnEnableAndResetTasks;

        public static event TaskTriggerEvent? OnTaskTrigger;

        public static event TaskDisplayRequestedEvent? OnTaskDisplayRequested;

        public static event TaskProgressedEvent? OnTaskProgressed;

        public static event TaskCompletedEvent? OnTaskCompleted;

        public static event TaskReplacedEvent? OnTaskReplaced;

        /// <summary>
        /// The delegate is read once per raise, so a handler that unsubscribes while it runs
        /// affects only later raises.
        /// </summary>
        public static void DisableTasksWithoutResetting() => OnDisableTasksWithoutResetting?.Invoke();

        public static void DisableAndResetTasks() => OnDisableAndResetTasks?.Invoke();

        public static void EnableTasksWithoutResetting() => OnEnableTasksWithoutResetting?.Invoke();

        public static void EnableAndResetTasks() => OnEnableAndResetTasks?.Invoke();

        public static void TaskTrigger(string identifier, int count) => OnTaskTrigger?.Invoke(identifier, count);

        public static void TaskDisplayRequested(Task task) => OnTaskDisplayRequested?.Invoke(task);

        public static void TaskProgressed(Task task, float progressBefore, float progressAfter) =>
            OnTaskProgressed?.Invoke(task, progressBefore, progressAfter);

        public static void TaskCompleted(Task task, float progressBefore) => OnTaskCompleted?.Invoke(task, progressBefore);

        public static void TaskReplaced(ReplacedTask replacedTask) => OnTaskReplaced?.Invoke(replacedTask);
    }
}
