using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Simple;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>
    /// What an undo plays and spawns. The camera nudge and the grade's flash belong to the game's camera and grade; a
    /// scene that shows a level without them leaves both empty, and its undos only leave their puffs.
    /// </summary>
    public sealed class UndosCfg : Component
    {
        public TranslationAnimation? cameraShakeAnimation;
        public VolumeWeightAnimation? postProcessingAnimation;
        public Template undoParticlesTemplate = null!;

        public TranslationAnimation? CameraShakeAnimation => cameraShakeAnimation;

        public VolumeWeightAnimation? PostProcessingAnimation => postProcessingAnimation;

        public Template UndoParticlesTemplate =>
            undoParticlesTemplate ?? throw new BadConfigException("The undo particles template is not set on " + transform.Hierarchy());
    }
}
