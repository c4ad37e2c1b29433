using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Simple;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>What an undo plays and spawns: a nudge of the camera, a flash of the grade and the particles where pieces left.</summary>
    public sealed class UndosCfg : Component
    {
        public TranslationAnimation cameraShakeAnimation = null!;
        public VolumeWeightAnimation postProcessingAnimation = null!;
        public Template undoParticlesTemplate = null!;

        public TranslationAnimation CameraShakeAnimation =>
            cameraShakeAnimation ?? throw new BadConfigException("The undo camera shake animation is not set on " + transform.Hierarchy());

        public VolumeWeightAnimation PostProcessingAnimation =>
            postProcessingAnimation ?? throw new BadConfigException("The undo post-processing animation is not set on " + transform.Hierarchy());

        public Template UndoParticlesTemplate =>
            undoParticlesTemplate ?? throw new BadConfigException("The undo particles template is not set on " + transform.Hierarchy());
    }
}
