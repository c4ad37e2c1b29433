/*
 * Pairs a menu with its particle template; a null template clears the air, while a menu without an
 * entry leaves it unchanged.
 */
using System;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.Mechanics.Visuals
{
    /// <summary>The drifting particles of one screen.</summary>
    [Serializable]
    public sealed class MenuEnvironmentParticles
    {
        public Menu menu = null!;
        public Engine.Template? particlesTemplate;
    }
}
