using System;
using Pellgrove.Engine;

namespace Pellgrove.Game.Runtime.Mechanics.Physicals
{
    /// <summary>One star of a platform, with the sparkles around it.</summary>
    public sealed class StarPhysical : Component
    {
        public ParticleSystem[] particleSystems = Array.Empty<ParticleSystem>();

        /// <summary>Only the systems whose emitting differs change, each without its children.</summary>
        public void SetParticlesEmitting(bool emit, ParticleSystemStopBehavior stopBehavior)
        {
            foreach (var system in particleSystems)
            {
                if (system.isEmitting == emit)
                {
                    continue;
                }

                if (emit)
                {
                    system.Play(false);
                }
                else
                {
                    system.Stop(false, stopBehavior);
                }
            }
        }
    }
}
