using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Runtime.Mechanics.Units
{
    public sealed class TrampolinePlatform : Platform
    {
        public TrampolinePlatform(PlatformCode code, Cfg cfg)
            : base(code, cfg)
        {
        }
    }
}
