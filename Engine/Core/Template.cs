using System;

namespace Pellgrove.Engine
{
    /// <summary>
    /// A named factory of object trees. Every instantiation runs the builder afresh, so references the
    /// builder wires inside a tree point into that copy. The template itself is the identity pools compare.
    /// </summary>
    public sealed class Template : Asset
    {
        private readonly Func<SceneObject> build;
        private SceneObject? prototype;

        public Template(string name, Func<SceneObject> build)
            : base(name)
        {
            this.build = build ?? throw new ArgumentNullException(nameof(build));
        }

        /// <summary>
        /// One instance built on first use, inactive and in no scene, for reading configuration off the
        /// template without spawning it. Its components are never awoken.
        /// </summary>
        public SceneObject Prototype
        {
            get
            {
                if (prototype is null)
                {
                    var built = World.Current.BuildDetached(this);
                    built.SetActive(false);
                    built.name = name;
                    prototype = built;
                }

                return prototype;
            }
        }

        internal SceneObject Build() => build();
    }
}
