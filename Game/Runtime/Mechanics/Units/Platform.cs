using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Runtime.Mechanics.Units
{
    public abstract class Platform
    {
        public readonly PlatformCode code;
        protected readonly Cfg cfg;

        // Platforms and their configuration never change during a level, so the height is read once.
        private readonly PlatformHeight height;

        protected Platform(PlatformCode code, Cfg cfg)
        {
            this.code = code;
            this.cfg = cfg;
            height = cfg.Platforms.GetPlatformHeight(code);
        }

        public PlatformHeight Height() => height;

        public float HeightValue() => cfg.Platforms.GetPlatformHeightValue(height);
    }
}
