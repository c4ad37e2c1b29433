using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Template.Customizable;

namespace Pellgrove.Ostrel.Runtime.Animation.Particles
{
    /// <summary>Says which particles one flow sends, one template per particle.</summary>
    public abstract class FlowParticleProvider : Component
    {
        public abstract CustomizableTemplate[] ListParticleTemplates();
    }
}
