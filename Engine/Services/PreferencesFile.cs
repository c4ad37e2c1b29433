using System.Collections.Generic;

namespace Pellgrove.Engine
{
    /// <summary>The preferences file's layout: one map per value kind.</summary>
    internal sealed class PreferencesFile
    {
        public Dictionary<string, int>? ints = new();
        public Dictionary<string, float>? floats = new();
        public Dictionary<string, string>? strings = new();
    }
}
