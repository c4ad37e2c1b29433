/*
 * Holds what the kinds of platform share: a code, the height looked up from it, and the way a
 * visual is made. Subclasses implement AddPhysical by calling Spawn with their own component type
 * and keep the result for GetPhysical.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Physicals;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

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

        /// <summary>
        /// Only the height category is stored; its number is looked up in the configuration on each
        /// call.
        /// </summary>
        public float HeightValue() => cfg.Platforms.GetPlatformHeightValue(height);

        /// <summary>The platform's visual under its cell's visual.</summary>
        public abstract void AddPhysical(Transform parent, GridPosition position, Theme theme, Cfg cfg);

        public abstract PlatformPhysical? GetPhysical();

        /// <summary>
        /// Finds the template by the platform's code, so T must be a component that this code's
        /// template carries; a missing template or component throws. The theme is applied before
        /// the component is returned, so a caller's own setup comes after it.
        /// </summary>
        protected T Spawn<T>(Transform parent, Theme theme, Cfg config)
            where T : PlatformPhysical
        {
            var template = config.UnitMapper.GetGamePlatformTemplate(code) ?? throw new BadConfigException("The unit mapper has no game template for " + code);
            var instance = ObjectTemplates.InstantiateLocal(template, parent);
            var physical = instance.GetComponent<T>() ?? throw new BadConfigException("Missing " + typeof(T).Name + " component on " + template.name);
            theme.ApplyRecursively(instance);
            return physical;
        }
    }
}
