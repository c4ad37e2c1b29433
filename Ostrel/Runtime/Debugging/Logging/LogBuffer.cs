using System.Collections.Generic;

namespace Pellgrove.Ostrel.Runtime.Debugging.Logging
{
    /// <summary>
    /// The latest messages of each switched-off category, so that switching a category on shows what just happened.
    /// Not thread-safe by itself: <see cref="L"/> guards it with its buffer lock.
    /// </summary>
    public sealed class LogBuffer
    {
        public const int CapacityPerCategory = 100;

        private readonly Dictionary<LC, Queue<LogMessage>> messagesPerCategory = new();

        public void Add(LogMessage message)
        {
            if (!messagesPerCategory.TryGetValue(message.Category, out var queue))
            {
                queue = new Queue<LogMessage>(CapacityPerCategory);
                messagesPerCategory.Add(message.Category, queue);
            }

            while (queue.Count >= CapacityPerCategory)
            {
                queue.Dequeue();
            }

            queue.Enqueue(message);
        }

        /// <summary>Replays the category's messages, oldest first, and empties its queue.</summary>
        public void FlushCategory(LC category)
        {
            foreach (var message in TakeCategory(category))
            {
                message.Log();
            }
        }

        /// <summary>Removes and returns the category's messages, oldest first, without replaying them.</summary>
        public List<LogMessage> TakeCategory(LC category)
        {
            var taken = new List<LogMessage>();
            if (messagesPerCategory.TryGetValue(category, out var queue))
            {
                while (queue.Count > 0)
                {
                    taken.Add(queue.Dequeue());
                }
            }

            return taken;
        }

        public int Count(LC category) => messagesPerCategory.TryGetValue(category, out var queue) ? queue.Count : 0;
    }
}
