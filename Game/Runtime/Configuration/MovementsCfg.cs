/*
 * Finds the MovementCfg that belongs to a piece, a bug code, the egg or the mushroom. The public
 * look-ups first run EnsureInitialized, which reads the component from each configured template
 * once and keeps the results in an array for bugs and two fields for the others. Later look-ups
 * use only those stored results, so templates or mappings changed after that have no effect.
 */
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

        // Indexed by the bug's code: every move of every piece looks here, often several times.
        private MovementCfg?[]? bugCfgPerCode;
        /// <summary>
        /// Null until EnsureInitialized has run, which is why the properties below call it before
        /// reading.
        /// </summary>
        private MovementCfg eggCfg = null!;
        private MovementCfg mushroomCfg = null!;

        public MovementCfg For(Piece piece)
        {
            // Needed before the switch, since ForCode and both fields rely on the look-ups being
            // built.
            EnsureInitialized();
            return piece switch
            {
                Actor actor => ForCode(actor.MainBugCode),
                Egg => eggCfg,
                Mushroom => mushroomCfg,
                _ => throw new ArgumentException("Couldn't find MovementCfg for " + piece.GetType().Name),
            };
        }

        public MovementCfg ForBug(BugCode code)
        {
            EnsureInitialized();
            return ForCode(code);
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
            // The array doubles as the flag for finished initialization.
            if (bugCfgPerCode is not null)
            {
                return;
            }

            // Sizes the array by the largest code, not by the number of codes: codes 0, 2 and 5
            // would give six slots, with 1, 3 and 4 left null.
            int highest = 0;
            foreach (var code in Enum.GetValues<BugCode>())
            {
                highest = Math.Max(highest, (int)code);
            }

            var perCode = new MovementCfg?[highest + 1];
            foreach (var mapping in bugCfgTemplateMappings)
            {
                // A later mapping for the same bug code replaces an earlier one.
                perCode[(int)mapping.bugCode] = CfgOn(mapping.cfgTemplate, "bug " + mapping.bugCode);
            }

            eggCfg = CfgOn(eggCfgTemplate, "eggs");
            mushroomCfg = CfgOn(mushroomCfgTemplate, "mushrooms");
            // Assigned last, so if a template is missing or carries no component, the exception
            // leaves this null and the next look-up tries again instead of using half-built
            // results.
            bugCfgPerCode = perCode;
        }

        /// <summary>
        /// The cast to uint covers both bounds in one comparison, because a negative code such as
        /// -1 becomes 4294967295. A code in range whose slot is null ends in the same exception.
        /// </summary>
        private MovementCfg ForCode(BugCode code) =>
            (uint)code < (uint)bugCfgPerCode!.Length && bugCfgPerCode[(int)code] is { } cfg
                ? cfg
                : throw new KeyNotFoundException("No movement is configured for the bug " + code + " on " + name);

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
