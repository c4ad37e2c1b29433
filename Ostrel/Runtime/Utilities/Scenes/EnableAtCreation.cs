using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Utilities.Scenes
{
    /// <summary>Switches a component on when the scene is created, so it can be authored switched off.</summary>
    public class EnableAtCreation : Component
    {
        public Component behaviour = null!;

        protected override void Awake()
        {
            if (behaviour is null)
            {
                throw new BadConfigException("EnableAtCreation on " + sceneObject.name + " has no behaviour to enable");
            }

            behaviour.enabled = true;
        }
    }
}
