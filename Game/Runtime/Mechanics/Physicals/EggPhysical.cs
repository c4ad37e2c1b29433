using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Game.Runtime.Mechanics.Visuals;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Animation.Simple;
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

        /// <summary>Grows the hatchling in; it is pointed at the hatchling when the egg cracks.</summary>
        public ScaleAnimation actorInAnimation = null!;
        public ScaleAnimation eggDecalShadowOutAnimation = null!;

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
            actor.ConnectPhysicalToEggAnimation(ActorIn());
            Shadow().enabled = false;
            ActorIn().Restart(false);
            ShadowOut().Restart(false);
        }

        /// <summary>The shell is whole again; the hatchling's visual stays where the egg put it, shrunk back to nothing.</summary>
        public void UndoCrack()
        {
            Graphics().sceneObject.SetActive(true);
            ActorIn().ResetAndPause();
            ShadowOut().ResetAndPause();
            Shadow().enabled = true;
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

        private ScaleAnimation ActorIn() => actorInAnimation ?? throw new BadConfigException("The hatching animation is not set on " + transform.Hierarchy());

        private ScaleAnimation ShadowOut() => eggDecalShadowOutAnimation ?? throw new BadConfigException("The shadow's fade is not set on " + transform.Hierarchy());

        private DecalShadow Shadow() => decalShadow ?? throw new BadConfigException("The egg's shadow is not set on " + transform.Hierarchy());

        private MeshRenderer Renderer() => meshRenderer ?? throw new BadConfigException("The egg's mesh renderer is not set on " + transform.Hierarchy());

        private Transform Graphics() => eggGraphics ?? throw new BadConfigException("The egg's graphics are not set on " + transform.Hierarchy());
    }
}
