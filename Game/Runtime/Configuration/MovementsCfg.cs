using System;
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Runtime.Configuration
{
    public sealed class MovementsCfg : Component
    {
        public BugCfgMapping[] bugCfgTemplateMappings = Array.Empty<BugCfgMapping>();
        public Template eggCfgTemplate = null!;
        public Template mushroomCfgTemplate = null!;

        private Dictionary<BugCode, MovementCfg>? bugCfgPerCode;
        private MovementCfg eggCfg = null!;
        private MovementCfg mushroomCfg = null!;

        public MovementCfg For(Piece piece)
        {
            EnsureInitialized();
            return piece switch
            {
                Actor actor => bugCfgPerCode![actor.MainBugCode],
                Egg => eggCfg,
                Mushroom => mushroomCfg,
                _ => throw new ArgumentException("Couldn't find MovementCfg for " + piece.GetType().Name),
            };
        }

        public MovementCfg ForBug(BugCode code)
        {
            EnsureInitialized();
            return bugCfgPerCode![code];
        }

        public MovementCfg EggCfg
        {
            get
            {
                EnsureInitialized();
                return eggCfg;
            }
        }

        public MovementCfg MushroomCfg
        {
            get
            {
                EnsureInitialized();
                return mushroomCfg;
            }
        }

        /// <summary>Builds the look-ups once; the builder of the configuration calls it after setting the templates, else the first look-up does.</summary>
        public void EnsureInitialized()
        {
            if (bugCfgPerCode is not null)
            {
                return;
            }

            var perCode = new Dictionary<BugCode, MovementCfg>();
            foreach (var mapping in bugCfgTemplateMappings)
            {
                perCode[mapping.bugCode] = CfgOn(mapping.cfgTemplate, "bug " + mapping.bugCode);
            }

            eggCfg = CfgOn(eggCfgTemplate, "eggs");
            mushroomCfg = CfgOn(mushroomCfgTemplate, "mushrooms");
            bugCfgPerCode = perCode;
        }

        private MovementCfg CfgOn(Template? template, string what)
        {
            if (template is null)
            {
                throw new BadConfigException("The movement template for " + what + " is not set on " + name);
            }

            return template.Prototype.GetComponent<MovementCfg>()
                ?? throw new BadConfigException("The template " + template.name + " carries no " + nameof(MovementCfg));
        }
    }
}
