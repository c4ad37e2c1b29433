using System;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Texts.Assets;

namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>The pictures and the explanation of each bug kind, for the screens that show kinds.</summary>
    public sealed class BugsCfg : Component
    {
        public BugCfg[] bugs = Array.Empty<BugCfg>();

        public Sprite GetBugSprite(BugCode bugCode) => Find(bugCode).bugSprite;

        public Sprite GetEggSprite(BugCode bugCode) => Find(bugCode).eggSprite;

        public StringableAsset GetExplanationText(BugCode bugCode) => Find(bugCode).explanationAsset;

        /// <summary>The kind's name, when the configuration gives one.</summary>
        public StringableAsset? GetNameTextOrNull(BugCode bugCode) => Find(bugCode).nameAsset;

        private BugCfg Find(BugCode bugCode)
        {
            foreach (var bug in bugs)
            {
                if (bug.bugCode == bugCode)
                {
                    return bug;
                }
            }

            throw new UnrecognizedValueException(bugCode);
        }
    }
}
