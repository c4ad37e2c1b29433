using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Simple;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>What an undo plays and spawns.</summary>
    public sealed class UndosCfg : Component
    {
        public VolumeWeightAnimation postProcessingAnimation = null!;
        public Template undoParticlesTemplate = null!;

        public VolumeWeightAnimation PostProcessingAnimation =>
            postProcessingAnimation ?? throw new BadConfigException("The undo post-processing animation is not set on " + transform.Hierarchy());

        public Template UndoParticlesTemplate =>
            undoParticlesTemplate ?? throw new BadConfigException("The undo particles template is not set on " + transform.Hierarchy());
    }
}
