using System;

namespace Pellgrove.Engine
{
    /// <summary>The named layer table shared by the whole process (layer names are content).</summary>
    public static class Layers
    {
        private static readonly object gate = new();
        private static readonly string[] names = CreateBuiltIns();

        public const int Default = 0;
        public const int IgnoreRaycast = 2;
        public const int UI = 5;

        /// <summary>The layer index of a name; -1 when no layer has it.</summary>
        public static int NameToLayer(string name)
        {
            if (string.IsNullOrEmpty(name))
            {
                return -1;
            }

            lock (gate)
            {
                return Array.IndexOf(names, name);
            }
        }

        /// <summary>The name of a layer; empty for an unnamed or out-of-range index.</summary>
        public static string LayerToName(int layer)
        {
            if (layer < 0 || layer > 31)
            {
                return string.Empty;
            }

            lock (gate)
            {
                return names[layer];
            }
        }

        /// <summary>Names a layer. Redefining a layer with the name it already has is allowed.</summary>
        public static void Define(int index, string name)
        {
            if (index < 0 || index > 31)
            {
                throw new ArgumentOutOfRangeException(nameof(index), index, "A layer is between 0 and 31");
            }

            ArgumentException.ThrowIfNullOrEmpty(name);
            lock (gate)
            {
                int existing = Array.IndexOf(names, name);
                if (existing >= 0 && existing != index)
                {
                    throw new ArgumentException("Layer name \"" + name + "\" already names layer " + existing, nameof(name));
                }

                if (names[index].Length > 0 && names[index] != name)
                {
                    throw new ArgumentException("Layer " + index + " is already named \"" + names[index] + "\"", nameof(index));
                }

                names[index] = name;
            }
        }

        /// <summary>A bit mask of the named layers; unknown names add nothing.</summary>
        public static int GetMask(params string[] layerNames)
        {
            ArgumentNullException.ThrowIfNull(layerNames);
            int mask = 0;
            foreach (var layerName in layerNames)
            {
                int layer = NameToLayer(layerName);
                if (layer >= 0)
                {
                    mask |= 1 << layer;
                }
            }

            return mask;
        }

        private static string[] CreateBuiltIns()
        {
            var table = new string[32];
            Array.Fill(table, string.Empty);
            table[Default] = "Default";
            table[IgnoreRaycast] = "Ignore Raycast";
            table[UI] = "UI";
            return table;
        }
    }
}
