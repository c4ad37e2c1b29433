using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>What a pointer's ray found: the object, how far, where.</summary>
    public struct RaycastResult
    {
        /// <summary>The object hit; null when nothing was.</summary>
        public SceneObject? sceneObject { get; set; }

        /// <summary>Distance along the ray from its origin.</summary>
        public float distance { get; set; }

        public Vector3 worldPosition { get; set; }

        public Vector3 worldNormal { get; set; }

        /// <summary>The screen point the ray was cast through (pixels, origin bottom-left).</summary>
        public Vector2 screenPosition { get; set; }

        public readonly bool isValid => sceneObject is not null;
    }
}
