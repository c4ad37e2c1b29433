using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Mechanics.Legs;

namespace Pellgrove.Game.Runtime.Mechanics.Effects
{
    /// <summary>An object spawned on the board as a leg plays: dust, sparks, the stunned enemy's stars.</summary>
    [Serializable]
    public sealed class TemplateEffectCfg : EffectCfg
    {
        public Template template = null!;
        public EffectPositionBase positionOrigin;
        public EffectPositionOffsetType positionOffsetType;

        /// <summary>The offset of an <see cref="EffectPositionOffsetType.Absolute"/> placement.</summary>
        public Vector3 offset;

        /// <summary>Along the chosen direction and upwards, for the directional placements.</summary>
        public float xzOffset;
        public float yOffset;

        /// <summary>Euler degrees; turned further by the direction's yaw when <see cref="applyDirectionalRotation"/> is set.</summary>
        public Vector3 rotation;
        public bool applyDirectionalRotation;

        public override Effect CreateEffect(float startTime, Leg leg, bool requireLegDone) => new TemplateEffect(this, startTime, leg, requireLegDone);
    }
}
