using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Utilities.Optimization
{
    /// <summary>A set of objects switched on and off together, starting in the authored state.</summary>
    public class ToggledChildren : Component
    {
        public bool activeOnStartup;
        public SceneObject[] objects = Array.Empty<SceneObject>();

        public void ToggleActive(bool active)
        {
            foreach (var obj in objects)
            {
                obj.SetActive(active);
            }
        }

        protected override void Awake() => ToggleActive(activeOnStartup);
    }
}
