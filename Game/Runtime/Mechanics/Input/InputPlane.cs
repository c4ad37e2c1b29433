using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Global;

namespace Pellgrove.Game.Runtime.Mechanics.Input
{
    /// <summary>One of the two invisible planes a touch's ray hits, lifted to the top of its platforms.</summary>
    public sealed class InputPlane : Component
    {
        public PlatformHeight platformHeight;

        private GameContextCache c;

        protected override void Awake()
        {
            var position = transform.position;
            position.Y = c.Get.Cfg.Platforms.GetPlatformHeightValue(platformHeight);
            transform.position = position;
        }
    }
}
