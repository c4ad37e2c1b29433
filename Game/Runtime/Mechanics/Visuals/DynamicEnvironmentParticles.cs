using System;
using System.Collections.Generic;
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

        private readonly List<ParticleSystem> retiring = new();
        private Engine.Template? currentParticlesTemplate;
        private ParticleSystem? currentParticles;

        public ParticleSystem? CurrentParticles => currentParticles;

        public Engine.Template? CurrentParticlesTemplate => currentParticlesTemplate;

        /// <summary>Particle systems that stopped emitting and still have particles in the air.</summary>
        public int RetiringCount => retiring.Count;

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

            // The old particles live out their lives; their object goes once the last one has.
            if (Alive(currentParticles))
            {
                currentParticles!.Stop(true, ParticleSystemStopBehavior.StopEmitting);
                retiring.Add(currentParticles);
            }

            currentParticlesTemplate = template;
            currentParticles = template is null ? null : ObjectTemplates.InstantiateLocal(template, transform).GetComponentInChildren<ParticleSystem>(true);
        }

        protected override void Update()
        {
            for (int i = retiring.Count - 1; i >= 0; i--)
            {
                var system = retiring[i];
                if (Alive(system) && system.isPlaying)
                {
                    continue;
                }

                if (Alive(system))
                {
                    Destroy(RootOf(system).sceneObject);
                }

                retiring.RemoveAt(i);
            }
        }

        // The spawned template's root: the child of this component's object the system sits under.
        private Transform RootOf(ParticleSystem system)
        {
            var node = system.transform;
            while (node.parent is not null && !ReferenceEquals(node.parent, transform))
            {
                node = node.parent;
            }

            return node;
        }
    }
}
