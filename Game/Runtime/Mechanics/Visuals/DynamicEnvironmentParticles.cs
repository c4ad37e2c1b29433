using System;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Game.Runtime.Mechanics.Visuals
{
    /// <summary>
    /// The particles drifting through the air: each screen may have its own, a level brings its theme's. A change lets
    /// the old particles die out rather than vanish.
    /// </summary>
    public sealed class DynamicEnvironmentParticles : ThemeOrMenuDependentVisuals
    {
        public MenuEnvironmentParticles[] menuEnvironmentParticles = Array.Empty<MenuEnvironmentParticles>();

        private Engine.Template? currentParticlesTemplate;
        private ParticleSystem? currentParticles;

        public ParticleSystem? CurrentParticles => currentParticles;

        public override void HandleNewMenu(Menu menu, bool launchedAsInitialMenu)
        {
            foreach (var entry in menuEnvironmentParticles)
            {
                if (entry.menu == menu)
                {
                    Change(entry.particlesTemplate);
                    return;
                }
            }
        }

        public override void ThemeChanged(Theme theme) => Change(theme.EnvironmentParticlesTemplate);

        private void Change(Engine.Template? template)
        {
            if (template == currentParticlesTemplate)
            {
                return;
            }

            if (Alive(currentParticles))
            {
                currentParticles!.Stop(true, ParticleSystemStopBehavior.StopEmitting);
            }

            currentParticlesTemplate = template;
            currentParticles = template is null ? null : ObjectTemplates.InstantiateLocal(template, transform).GetComponentInChildren<ParticleSystem>(true);
        }
    }
}
