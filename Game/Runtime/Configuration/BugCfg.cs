using System;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Texts.Assets;

namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>How screens picture one bug kind: the bug itself, an egg holding it, and the text that explains it.</summary>
    [Serializable]
    public sealed class BugCfg
    {
        public BugCode bugCode;
        public Sprite bugSprite = null!;
        public Sprite eggSprite = null!;
        public StringableAsset explanationAsset = null!;

        /// <summary>Optional: the kind's name, for screens that show it beside the explanation.</summary>
        public StringableAsset? nameAsset;
    }
}
