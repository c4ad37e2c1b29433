using System;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>The pictures of each bug kind for the screens that show kinds.</summary>
    public sealed class BugsCfg : Component
    {
        public BugCfg[] bugs = Array.Empty<BugCfg>();

        public Sprite GetBugSprite(BugCode bugCode) => Find(bugCode).bugSprite;

        public Sprite GetEggSprite(BugCode bugCode) => Find(bugCode).eggSprite;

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
