using System.Collections.Generic;

namespace Pellgrove.Ostrel.Runtime.Tasks
{
    /// <summary>A completed task and what took its place: one task, or every task of a new tier (possibly none).</summary>
    public class ReplacedTask
    {
        public readonly Task completedTask;
        public readonly List<Task> newTasks;

        public ReplacedTask(Task completedTask, List<Task> newTasks)
        {
            this.completedTask = completedTask;
            this.newTasks = newTasks;
        }
    }
}
