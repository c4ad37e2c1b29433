using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Data.Utilities
{
    /// <summary>A group of scene objects set in the scene, switched on and off together.</summary>
    [Serializable]
    public class SceneObjects
    {
        public SceneObject[] values = Array.Empty<SceneObject>();

        public void SetActive(bool active)
        {
            foreach (var sceneObject in values)
            {
                sceneObject.SetActive(active);
            }
        }
    }
}
