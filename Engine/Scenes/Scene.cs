using System.Collections.Generic;

namespace Pellgrove.Engine
{
    /// <summary>A loaded (or loading) scene: a name and its ordered root objects.</summary>
    public sealed class Scene
    {
        internal readonly List<SceneObject> roots = new();

        internal Scene(string name, bool isLoaded)
        {
            this.name = name;
            this.isLoaded = isLoaded;
        }

        public string name { get; }

        /// <summary>False while the builder runs and after the scene was unloaded; objects only come alive in a loaded scene.</summary>
        public bool isLoaded { get; internal set; }

        public int rootCount => roots.Count;

        public SceneObject[] GetRootObjects() => roots.ToArray();

        public override string ToString() => name;
    }
}
