using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Game.Runtime.Mechanics.Visuals;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Game.Runtime.Mechanics.Physicals
{
    /// <summary>The visual of an egg: its shell in the colour of the bug inside, which breaks open when the egg cracks.</summary>
    public sealed class EggPhysical : SimplePiecePhysical
    {
        public MeshRenderer meshRenderer = null!;
        public Transform eggGraphics = null!;
        public Template eggCrackingTemplate = null!;
        public DecalShadow decalShadow = null!;

        private BugCode bugCode;
        private Material? material;

        public BugCode BugCode => bugCode;

        /// <summary>Dresses the shell for the kind inside; screens that show a standalone egg call it too.</summary>
        public void Initialize(BugCode inside, EggsCfg eggs)
        {
            bugCode = inside;
            material = eggs.MaterialFor(inside);
            Renderer().sharedMaterial = material;
        }

        public void Crack(Actor actor)
        {
            Graphics().sceneObject.SetActive(false);
            InstantiateCrackingEgg();
            if (decalShadow is not null)
            {
                decalShadow.enabled = false;
            }
        }

        public void UndoCrack()
        {
            Graphics().sceneObject.SetActive(true);
            if (decalShadow is not null)
            {
                decalShadow.enabled = true;
            }
        }

        /// <summary>The breaking shell, left among the level's short-lived objects to play out on its own.</summary>
        public void InstantiateCrackingEgg()
        {
            if (eggCrackingTemplate is null)
            {
                throw new BadConfigException("The cracking egg is not set on " + transform.Hierarchy());
            }

            var volatiles = LevelManager.VolatilesOf(this);
            var cracking = ObjectTemplates.InstantiateWorld(eggCrackingTemplate, volatiles, transform.position, Graphics().rotation);
            if (material is not null)
            {
                foreach (var shell in cracking.GetComponentsInChildren<MeshRenderer>(true))
                {
                    shell.sharedMaterial = material;
                }
            }
        }

        private MeshRenderer Renderer() => meshRenderer ?? throw new BadConfigException("The egg's mesh renderer is not set on " + transform.Hierarchy());

        private Transform Graphics() => eggGraphics ?? throw new BadConfigException("The egg's graphics are not set on " + transform.Hierarchy());
    }
}
