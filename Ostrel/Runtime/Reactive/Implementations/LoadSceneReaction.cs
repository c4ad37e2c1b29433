using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Reactive.Core;

namespace Pellgrove.Ostrel.Runtime.Reactive.Implementations
{
    /// <summary>Starts loading a scene, replacing the current one; once per instance.</summary>
    public class LoadSceneReaction : InstantReaction
    {
        public string sceneName = null!;
        public bool triggered;

        public override void Trigger()
        {
            if (triggered)
            {
                return;
            }

            triggered = true;
            SceneManager.LoadSceneAsync(sceneName);
        }
    }
}
