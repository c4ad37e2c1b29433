using System;

namespace Pellgrove.Engine
{
    /// <summary>The graphics quality levels of the current world: defined by content, chosen by index.</summary>
    public static class QualitySettings
    {
        /// <summary>The levels, lowest first; setting them keeps the current index when it still exists, else takes the highest.</summary>
        public static QualityLevel[] levels
        {
            get => (QualityLevel[])RenderRegistry.current.qualityLevels.Clone();
            set
            {
                ArgumentNullException.ThrowIfNull(value);
                if (value.Length == 0)
                {
                    throw new ArgumentException("There must be at least one quality level", nameof(value));
                }

                foreach (var level in value)
                {
                    ArgumentNullException.ThrowIfNull(level, nameof(value));
                }

                var registry = RenderRegistry.current;
                registry.qualityLevels = (QualityLevel[])value.Clone();
                registry.qualityLevel = Math.Min(registry.qualityLevel, value.Length - 1);
            }
        }

        /// <summary>The level names, lowest first; setting names alone makes levels with the host's best picture.</summary>
        public static string[] names
        {
            get => Array.ConvertAll(RenderRegistry.current.qualityLevels, level => level.name);
            set
            {
                ArgumentNullException.ThrowIfNull(value);
                levels = Array.ConvertAll(value, name => new QualityLevel(name));
            }
        }

        public static int levelCount => RenderRegistry.current.qualityLevels.Length;

        /// <summary>One level by index, without copying the list.</summary>
        public static QualityLevel LevelAt(int index) => RenderRegistry.current.qualityLevels[index];

        /// <summary>The level the world draws with now.</summary>
        public static QualityLevel currentLevel => RenderRegistry.current.currentQuality;

        public static int GetQualityLevel() => RenderRegistry.current.qualityLevel;

        public static void SetQualityLevel(int index, bool applyExpensiveChanges = true)
        {
            var registry = RenderRegistry.current;
            if ((uint)index >= (uint)registry.qualityLevels.Length)
            {
                throw new ArgumentOutOfRangeException(nameof(index), index, "There are " + registry.qualityLevels.Length + " quality levels");
            }

            registry.qualityLevel = index;
        }
    }
}
