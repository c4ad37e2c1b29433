using System.Collections.Generic;

namespace Pellgrove.Game.Runtime.State
{
    public sealed class ProgressDevLevels
    {
        /// <summary>Completed built-in level ids, kept sorted by <see cref="LevelIdComparer"/>.</summary>
        public List<string> completed = new();

        /// <summary>The built-in level played last; empty until one is played.</summary>
        public string latest = string.Empty;

        public ProgressDevLevels()
        {
        }

        public ProgressDevLevels(List<string> completed, string latest)
        {
            this.completed = completed;
            this.latest = latest;
        }

        public static ProgressDevLevels Initial() => new();

        public bool IsCompleted(string id) => completed.Contains(id);

        public bool EnsureCompleted(string id)
        {
            if (completed.Contains(id))
            {
                return false;
            }

            completed.Add(id);
            completed.Sort(LevelIdComparer.Instance);
            return true;
        }

        public bool HasLatest() => !string.IsNullOrWhiteSpace(latest);

        public void Reset()
        {
            completed.Clear();
            latest = string.Empty;
        }

        public ProgressDevLevels Copy() => new(new List<string>(completed), latest);

        public bool DifferentFrom(ProgressDevLevels other)
        {
            if (latest != other.latest || completed.Count != other.completed.Count)
            {
                return true;
            }

            for (int i = 0; i < completed.Count; i++)
            {
                if (completed[i] != other.completed[i])
                {
                    return true;
                }
            }

            return false;
        }
    }
}
