using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Runtime.Configuration
{
    public sealed class LevelEditorCfg : Component
    {
        /// <summary>The number of the main built-in level whose completion unlocks the level editor.</summary>
        public int unlockedAfterLevel;
        public LevelConstraintsCfg constraints = new();

        /// <summary>Where the editor puts its short-lived objects.</summary>
        public Transform volatilesParent = null!;

        /// <summary>Spawned where a piece is deleted.</summary>
        public Template deleteEffectsTemplate = null!;

        public Transform VolatilesParent =>
            volatilesParent ?? throw new BadConfigException("The editor's parent of short-lived objects is not set on " + transform.Hierarchy());

        public Template DeleteEffectsTemplate =>
            deleteEffectsTemplate ?? throw new BadConfigException("The editor's delete effects template is not set on " + transform.Hierarchy());

        public string GetUnlockedAfterLevelId() => unlockedAfterLevel.ToString(CultureInfo.InvariantCulture);
    }
}
