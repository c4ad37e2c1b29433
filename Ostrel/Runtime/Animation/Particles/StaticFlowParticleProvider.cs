/*
 * Builds the template array once in Awake and hands out that same array on every call, so later
 * changes to particleCount or staticTemplate have no effect on it.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Template.Customizable;

namespace Pellgrove.Ostrel.Runtime.Animation.Particles
{
    /// <summary>The same template for a fixed number of particles.</summary>
    public class StaticFlowParticleProvider : FlowParticleProvider
    {
        public int particleCount;
        public Template staticTemplate = null!;

        private CustomizableTemplate[] templates = Array.Empty<CustomizableTemplate>();

        protected override void Awake()
        {
            // A negative count is treated as 0, which gives a flow that completes without
            // particles.
            templates = new CustomizableTemplate[Math.Max(particleCount, 0)];
            for (int i = 0; i < templates.Length; i++)
            {
                templates[i] = new StaticTemplate(staticTemplate);
            }
        }

        public override CustomizableTemplate[] ListParticleTemplates() => templates;
    }
}
