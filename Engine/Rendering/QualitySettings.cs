using System;

namespace Pellgrove.Engine
{
    /// <summary>The graphics quality levels of the current world: named by content, chosen by index.</summary>
    public static class QualitySettings
    {
        /// <summary>The level names, lowest first; setting them keeps the current index when it still exists, else the highest.</summary>
        public static string[] names
        {
            get => (string[])RenderRegistry.current.qualityNames.Clone();
            set
            {
                ArgumentNullException.ThrowIfNull(value);
                if (value.Length == 0)
                {
                    throw new ArgumentException("There must be at least one quality level", nameof(value));
                }

                foreach (var name in value)
                {
                    if (string.IsNullOrEmpty(name))
                    {
                        throw new ArgumentException("A quality level needs a name", nameof(value));
                    }
                }

                var registry = RenderRegistry.current;
                registry.qualityNames = (string[])value.Clone();
                registry.qualityLevel = Math.Min(registry.qualityLevel, value.Length - 1);
            }
        }

        public static int GetQualityLevel() => RenderRegistry.current.qualityLevel;

        public static void SetQualityLevel(int index, bool applyExpensiveChanges = true)
        {
            var registry = RenderRegistry.current;
            if ((uint)index >= (uint)registry.qualityNames.Length)
            {
                throw new ArgumentOutOfRangeException(nameof(index), index, "There are " + registry.qualityNames.Length + " quality levels");
            }

            registry.qualityLevel = index;
        }
    }
}
