/*
 * A platform whose visual can play a spring animation. It has no state of its own beyond that
 * visual, which is null until AddPhysical runs, and it takes its code and height from Platform.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Physicals;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Themes;

namespace Pellgrove.Game.Runtime.Mechanics.Units
{
    public sealed class TrampolinePlatform : Platform
    {
        private TrampolinePlatformPhysical? physicalOrNull;

        public TrampolinePlatform(PlatformCode code, Cfg cfg)
            : base(code, cfg)
        {
        }

        public override PlatformPhysical? GetPhysical() => physicalOrNull;

        /// <summary>
        /// Spawn throws when the template lacks the trampoline component, so the field is never set
        /// to null here.
        /// </summary>
        public override void AddPhysical(Transform parent, GridPosition position, Theme theme, Cfg config) =>
            physicalOrNull = Spawn<TrampolinePlatformPhysical>(parent, theme, config);

        /// <summary>The spring of a bounce that starts here; headless, nothing.</summary>
        public void TriggerAnimation() => physicalOrNull?.TriggerAnimation();
    }
}
