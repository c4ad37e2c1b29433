using System;

namespace Pellgrove.Engine
{
    /// <summary>One curve of a clip: a transform channel or a property setter of the object at a path below the animator.</summary>
    public sealed class ClipCurve
    {
        internal ClipCurve(string path, AnimatedProperty? property, Action<SceneObject, float>? setter, AnimationCurve curve)
        {
            this.path = path;
            this.property = property;
            this.setter = setter;
            this.curve = curve;
        }

        /// <summary>The child path from the animator's object ("" for the object itself), '/' between names.</summary>
        public string path { get; }

        /// <summary>The transform channel, or null for a property setter.</summary>
        public AnimatedProperty? property { get; }

        public Action<SceneObject, float>? setter { get; }

        public AnimationCurve curve { get; }
    }
}
