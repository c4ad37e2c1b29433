using System;
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Game.Runtime.Mechanics.Visuals
{
    /// <summary>
    /// The particles drifting through the air: the theme's while a level plays, a screen's own where it has some. A
    /// change lets the old particles live out their lives while the new ones start.
    /// </summary>
    public sealed class DynamicEnvironmentParticles : ThemeOrMenuDependentVisuals
    {
        [Serializable]
        public sealed class MenuEnvironmentParticles
        {
            public Menu menu = null!;

            /// <summary>Empty for a screen with clear air.</summary>
            public Template? particlesTemplate;
        }

        public MenuEnvironmentParticles[] menuEnvironmentParticles = Array.Empty<MenuEnvironmentParticles>();

        private readonly List<ParticleSystem> retiring = new();
        private Template? currentParticlesTemplate;
        private ParticleSystem? currentParticles;

        public Template? CurrentParticlesTemplate => currentParticlesTemplate;

        public ParticleSystem? CurrentParticles => currentParticles;

        public override void HandleNewMenu(Menu menu, bool launchedAsInitialMenu)
        {
            foreach (var entry in menuEnvironmentParticles)
            {
                if (ReferenceEquals(entry.menu, menu))
                {
                    ChangeTo(entry.particlesTemplate);
                    return;
                }
            }
        }

        public override void ThemeChanged(Theme theme) => ChangeTo(theme.EnvironmentParticlesTemplate);

        public void ChangeTo(Template? template)
        {
            if (ReferenceEquals(template, currentParticlesTemplate))
            {
                return;
            }

            // The old particles stop emitting and live out their lives; the object goes once the last one has.
            if (Alive(currentParticles))
            {
                currentParticles!.Stop(true, ParticleSystemStopBehavior.StopEmitting);
                retiring.Add(currentParticles);
            }

            currentParticlesTemplate = template;
            currentParticles = null;
            if (template is not null)
            {
                currentParticles = ObjectTemplates.InstantiateLocal(template, transform).GetComponentInChildren<ParticleSystem>();
            }
        }

        /// <summary>Particle systems that stopped emitting and still have particles in the air.</summary>
        public int RetiringCount => retiring.Count;

        protected override void Update()
        {
            for (int i = retiring.Count - 1; i >= 0; i--)
            {
                var system = retiring[i];
                if (!Alive(system) || !system.isPlaying)
                {
                    if (Alive(system))
                    {
                        Destroy(RootOf(system).sceneObject);
                    }

                    retiring.RemoveAt(i);
                }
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
