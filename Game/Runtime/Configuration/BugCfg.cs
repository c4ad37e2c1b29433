using System;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>How screens picture one bug kind: the bug itself and an egg holding it.</summary>
    [Serializable]
    public sealed class BugCfg
    {
        public BugCode bugCode;
        public Sprite bugSprite = null!;
        public Sprite eggSprite = null!;
    }
}
