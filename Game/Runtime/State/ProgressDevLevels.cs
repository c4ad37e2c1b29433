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

        /// <summary>
        /// Drops completed ids that name no built-in level ("7", "b2" are ids; "", "b", "x3" are not), and a latest id
        /// of that kind; says whether anything went. Such ids come only from a damaged or foreign record.
        /// </summary>
        public bool RemoveMalformedIds()
        {
            int removed = completed.RemoveAll(id => !IsWellFormedId(id));
            bool latestDropped = HasLatest() && !IsWellFormedId(latest);
            if (latestDropped)
            {
                latest = string.Empty;
            }

            return removed > 0 || latestDropped;
        }

        public static bool IsWellFormedId(string? id)
        {
            if (string.IsNullOrEmpty(id))
            {
                return false;
            }

            int start = id[0] == 'b' ? 1 : 0;
            if (start == id.Length || id.Length - start > 9)
            {
                return false;
            }

            for (int i = start; i < id.Length; i++)
            {
                if (!char.IsAsciiDigit(id[i]))
                {
                    return false;
                }
            }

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
