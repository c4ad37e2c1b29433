using System;
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Mechanics.Legs;

namespace Pellgrove.Game.Runtime.Mechanics.Effects
{
    /// <summary>An animator parameter set on a piece of the leg as the leg plays: a squash, a flinch, a strike.</summary>
    [Serializable]
    public sealed class AnimationEffectCfg : EffectCfg
    {
        public AnimationSpecification spec = null!;

        public override Effect CreateEffect(float startTime, Leg leg, bool requireLegDone) => new AnimationEffect(this, startTime, leg, requireLegDone);

        /// <summary>Sets the parameter on every active animator at and below the transform.</summary>
        public void ExecuteRecursively(Transform root)
        {
            var animators = new List<Animator>();
            root.sceneObject.GetComponentsInChildren(false, animators);
            foreach (var animator in animators)
            {
                spec.Execute(animator);
            }
        }
    }
}
