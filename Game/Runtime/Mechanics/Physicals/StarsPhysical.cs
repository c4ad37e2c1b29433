/*
 * Passes one emission request on to each star of the model, which then skips the particle systems
 * already in the wanted state; an empty array does nothing.
 */
using System;
using Pellgrove.Engine;

namespace Pellgrove.Game.Runtime.Mechanics.Physicals
{
    /// <summary>The one, two or three stars on a platform.</summary>
    public sealed class StarsPhysical : Component
    {
        public StarPhysical[] stars = Array.Empty<StarPhysical>();

        public void SetParticlesEmitting(bool emit, ParticleSystemStopBehavior stopBehavior)
        {
            foreach (var star in stars)
            {
                star.SetParticlesEmitting(emit, stopBehavior);
            }
        }
    }
}
