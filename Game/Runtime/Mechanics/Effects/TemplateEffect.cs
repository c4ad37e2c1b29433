/*
 * Turns a configured effect into a spawned object in two steps. The constructor works out position
 * and rotation from the leg and the configuration; Trigger later looks up the level and
 * instantiates the template there with those stored values. The position is a base point on the
 * from cell plus an offset, whose direction may come from the leg or from the acting piece.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Game.Runtime.Mechanics.Effects
{
    /// <summary>Spawns its template among the level's short-lived objects, at a place fixed when the move is built.</summary>
    public sealed class TemplateEffect : Effect
    {
        public readonly TemplateEffectCfg cfg;

        /// <summary>In the level's local frame.</summary>
        public readonly Vector3 position;

        /// <summary>Euler degrees.</summary>
        public readonly Vector3 rotation;

        public TemplateEffect(TemplateEffectCfg cfg, float startTime, Leg leg, bool requireLegDone)
            : base(startTime, leg, requireLegDone)
        {
            this.cfg = cfg;
            // Computed here and not in Trigger, so a piece that turns between building and playing
            // does not shift the effect.
            position = GetPosition(cfg, leg);
            rotation = GetRotation(cfg, leg);
        }

        public override void Trigger(TurnMetadata? metadata)
        {
            // Without twins there is no level to spawn into, so the effect is skipped, and a
            // missing template is not reported either.
            var level = LegLevel.Of(leg);
            if (level is null)
            {
                return;
            }

            var template = cfg.template ?? throw new BadConfigException("A template effect of " + leg + " has no template");
            ObjectTemplates.InstantiateLocal(template, level.Volatiles, position, Rotations.Euler(rotation));
        }

        public static Vector3 GetPosition(TemplateEffectCfg cfg, Leg leg) => GetBasePosition(cfg, leg) + CalculateOffset(cfg, leg);

        /// <summary>The top of the leg's from cell; a cell without a platform counts as the ground at height 0.</summary>
        public static Vector3 GetBasePosition(TemplateEffectCfg cfg, Leg leg)
        {
            // Only the cell's top is supported as an origin; any other value throws while the
            // effect is being constructed.
            if (cfg.positionOrigin != EffectPositionBase.FromCellTop)
            {
                throw new UnrecognizedValueException(cfg.positionOrigin);
            }

            var cell = leg.GetFromCell();
            return new Vector3(cell.x, cell.HasPlatform ? cell.GetPlatformHeightValue() : 0f, cell.z);
        }

        public static Vector3 CalculateOffset(TemplateEffectCfg cfg, Leg leg) => cfg.positionOffsetType switch
        {
            EffectPositionOffsetType.Absolute => cfg.offset,
            EffectPositionOffsetType.MovementDirection => Along(leg.GetDirection(), cfg),
            EffectPositionOffsetType.ActorDirection => Along(Facing(leg), cfg),
            _ => throw new UnrecognizedValueException(cfg.positionOffsetType),
        };

        public static Vector3 GetRotation(TemplateEffectCfg cfg, Leg leg)
        {
            if (!cfg.applyDirectionalRotation)
            {
                return cfg.rotation;
            }

            // Every offset type but ActorDirection takes the leg's direction, Absolute included.
            // The yaw is added to the configured one: 30 degrees with a direction of 90 gives 120.
            var direction = cfg.positionOffsetType == EffectPositionOffsetType.ActorDirection ? Facing(leg) : leg.GetDirection();
            return cfg.rotation + new Vector3(0f, direction.yRotation, 0f);
        }

        /// <summary>
        /// The height ignores the direction: for x 1 and z 0, an xzOffset of 0.5 and a yOffset of
        /// 0.2 give (0.5, 0.2, 0).
        /// </summary>
        private static Vector3 Along(Direction direction, TemplateEffectCfg cfg) => new(direction.x * cfg.xzOffset, cfg.yOffset, direction.z * cfg.xzOffset);

        /// <summary>
        /// A piece that is no Actor falls back to the leg's direction, which makes ActorDirection
        /// act like MovementDirection for it.
        /// </summary>
        private static Direction Facing(Leg leg) => leg.GetPiece() is Actor actor ? actor.GetDirection() : leg.GetDirection();
    }
}
