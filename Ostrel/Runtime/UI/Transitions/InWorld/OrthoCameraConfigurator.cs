using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.UI.Transitions.InWorld
{
    /// <summary>The pose and size an orthographic camera takes for a menu.</summary>
    public abstract class OrthoCameraConfigurator : Component
    {
        /// <summary>The camera's local position.</summary>
        public abstract Vector3 GetPosition();

        /// <summary>The camera's local Euler angles in degrees.</summary>
        public abstract Vector3 GetRotation();

        public abstract bool IsReady();

        public abstract float GetOrthographicSize();
    }
}
