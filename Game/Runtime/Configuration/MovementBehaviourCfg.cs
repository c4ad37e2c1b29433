/*
 * Turns serialized movement settings into the objects that carry them out. CreateMovement settles
 * the distance, then reuses the last movement if its key is unchanged or has MakeMovement build
 * one with its wall and bump behaviours. Being hit is handled apart from that: HandleActorHit
 * builds the reaction and runs it at once.
 */
using System;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Movements;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>The rules of one bug kind (or of eggs, or of mushrooms when they are pushed).</summary>
    [Serializable]
    public sealed class MovementBehaviourCfg
    {
        public MovementType type;
        public HitBugType hitBug;
        public FlyStrategy flyStrategy;
        /// <summary>
        /// This delay and the offset below reach only the push behaviour, yet they are part of the
        /// movement key for every kind.
        /// </summary>
        public float initialPushDelay;
        public float pushOffset;
        public HitByAnotherBugType hitByAnotherBug;
        /// <summary>
        /// The flee delay and distance matter only when a walking kind has Flee as its reaction.
        /// </summary>
        public float fleeDelay;
        public int fleeDistance;
        public HitWallType hitWall;
        public int distance;

        // Movements and their behaviours hold nothing but these values, so one made from the same values serves again.
        // The cores of the solver share the configuration: the pair is swapped whole.
        [NonSerialized]
        private Tuple<MovementKey, Movement>? lastMovement;

        /// <summary>
        /// Only a positive override replaces the configured distance: with distance 3, an override
        /// of 5 gives 5, while 0 or -1 gives 3.
        /// </summary>
        public Movement CreateMovement(int distanceOverride)
        {
            int effectiveDistance = distanceOverride > 0 ? distanceOverride : distance;
            // The key must hold every value that MakeMovement reads; a setting left out could
            // change and still return the old movement. The reaction to being hit is absent
            // because no movement is built from it.
            var key = new MovementKey(type, hitBug, flyStrategy, initialPushDelay, pushOffset, hitWall, effectiveDistance);
            // Reading the field once keeps the comparison and the returned movement on the same
            // pair, even if another thread replaces it in between.
            var last = lastMovement;
            if (last is not null && last.Item1 == key)
            {
                return last.Item2;
            }

            var movement = MakeMovement(effectiveDistance);
            // Only the latest pair is kept, so calls that alternate between two distances build a
            // movement each time.
            lastMovement = Tuple.Create(key, movement);
            return movement;
        }

        private Movement MakeMovement(int effectiveDistance)
        {

            // Both behaviours are made first so that a bad value fails for every movement type alike.
            var wallBehavior = CreateHitWallBehavior();
            var bumpBehavior = CreateHitBugBehavior();
            // Only walking uses the wall and bump behaviours; jumping takes no distance either,
            // and flying takes its strategy and the distance.
            return type switch
            {
                MovementType.Walk => new WalkMovement(effectiveDistance, wallBehavior, bumpBehavior),
                MovementType.Jump => new JumpMovement(),
                MovementType.Fly => new FlyMovement(flyStrategy, effectiveDistance),
                _ => throw new UnrecognizedValueException(type),
            };
        }

        public WallBehavior CreateHitWallBehavior() => hitWall switch
        {
            HitWallType.Stop => new StopWallBehavior(),
            HitWallType.Squeeze => new SqueezeWallBehavior(),
            HitWallType.Demolish => new DemolishWallBehavior(),
            _ => throw new UnrecognizedValueException(hitWall),
        };

        public BumpBehavior CreateHitBugBehavior() => hitBug switch
        {
            HitBugType.Stop => new StopBumpBehavior(),
            HitBugType.Push => new PushBumpBehavior(initialPushDelay, pushOffset),
            HitBugType.Merge => new MergeBumpBehavior(),
            _ => throw new UnrecognizedValueException(hitBug),
        };

        public BumpedIntoBehavior CreateHitByAnotherActorBehavior()
        {
            // Kinds that do not walk never react, and their hitByAnotherBug value is not even
            // checked, so a bad one fails only for walkers.
            if (type != MovementType.Walk)
            {
                return NoopBumpedIntoBehavior.Instance;
            }

            return hitByAnotherBug switch
            {
                HitByAnotherBugType.Flee => new FleeBumpedIntoBehavior(fleeDistance, fleeDelay),
                HitByAnotherBugType.Noop => NoopBumpedIntoBehavior.Instance,
                _ => throw new UnrecognizedValueException(hitByAnotherBug),
            };
        }

        /// <summary>
        /// The reaction comes from this configuration, so call it on that of the actor being hit,
        /// not the hitter's.
        /// </summary>
        public void HandleActorHit(Sequences sequences, Sequence hitterSequence, Actor actor, Direction direction, Cfg cfg) =>
            CreateHitByAnotherActorBehavior().Act(sequences, hitterSequence, actor, direction, cfg);

        /// <summary>Whether <see cref="distance"/> means anything for this kind.</summary>
        public bool DistanceRelevant() => type == MovementType.Walk || (type == MovementType.Fly && flyStrategy == FlyStrategy.FixedDistance);

        /// <summary>
        /// As a record struct it compares member by member, which is what the == in CreateMovement
        /// relies on.
        /// </summary>
        private readonly record struct MovementKey(MovementType Type, HitBugType HitBug, FlyStrategy FlyStrategy, float InitialPushDelay, float PushOffset, HitWallType HitWall, int Distance);
    }
}
