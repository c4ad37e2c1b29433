using System;
using System.Collections.Generic;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Movements;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Content.Configuration
{
    /// <summary>The movement rule of every bug kind, the egg and the mushroom; the behaviour document explains the same table in words.</summary>
    public static class BugBehaviours
    {
        /// <summary>As far as a walker can ever go on the board: it walks until something stops it.</summary>
        public const int UntilStopped = 13;

        public const float InitialPushDelay = 0.1f;
        public const float PushOffset = 0.06f;
        public const float FleeDelay = 0.12f;

        /// <summary>A fresh rule per call, so that no two configurations share one.</summary>
        public static IReadOnlyDictionary<BugCode, Func<MovementBehaviourCfg>> ByBug { get; } = new Dictionary<BugCode, Func<MovementBehaviourCfg>>
        {
            // Walkers, short to long.
            [BugCode.Snail] = () => Walker(1),
            [BugCode.Caterpillar] = () => Walker(2),
            [BugCode.LadyBeetle] = () => Walker(3),
            [BugCode.Ladybug] = () => Walker(UntilStopped),

            // One that runs away two cells when another bug stops against it.
            [BugCode.Cockroach] = () => Flee(Walker(2), 0),

            // Walls: one slips through them, one breaks them down.
            [BugCode.Spider] = () => Walls(Walker(UntilStopped), HitWallType.Squeeze),
            [BugCode.RhinoBeetle] = () => Walls(Walker(2), HitWallType.Demolish),

            // A pusher walks one cell and shoves the row of pieces ahead.
            [BugCode.StagBeetle] = () => Push(Walker(1)),

            // Ants walk one cell and climb onto a neighbouring ant stack while it has room.
            [BugCode.Ant] = () => Merge(Walker(1)),

            [BugCode.Grasshopper] = () => new MovementBehaviourCfg { type = MovementType.Jump },
            [BugCode.Bumblebee] = () => Flyer(FlyStrategy.FixedDistance, 2),
            [BugCode.Fly] = () => Flyer(FlyStrategy.FixedDistance, 3),
            [BugCode.Butterfly] = () => Flyer(FlyStrategy.ToFirstPlatform, 0),

            // The enemy walks one cell towards the nearest bug and stops on a bump.
            [BugCode.Scorpion] = () => Walker(1),
        };

        /// <summary>Eggs and mushrooms never move by themselves; they only get pushed.</summary>
        public static MovementBehaviourCfg Passive() => new() { type = MovementType.Passive };

        private static MovementBehaviourCfg Walker(int distance) => new() { type = MovementType.Walk, distance = distance };

        private static MovementBehaviourCfg Flyer(FlyStrategy strategy, int distance) =>
            new() { type = MovementType.Fly, flyStrategy = strategy, distance = distance };

        private static MovementBehaviourCfg Flee(MovementBehaviourCfg cfg, int distance)
        {
            cfg.hitByAnotherBug = HitByAnotherBugType.Flee;
            cfg.fleeDistance = distance;
            cfg.fleeDelay = FleeDelay;
            return cfg;
        }

        private static MovementBehaviourCfg Walls(MovementBehaviourCfg cfg, HitWallType hitWall)
        {
            cfg.hitWall = hitWall;
            return cfg;
        }

        private static MovementBehaviourCfg Push(MovementBehaviourCfg cfg)
        {
            cfg.hitBug = HitBugType.Push;
            cfg.initialPushDelay = InitialPushDelay;
            cfg.pushOffset = PushOffset;
            return cfg;
        }

        private static MovementBehaviourCfg Merge(MovementBehaviourCfg cfg)
        {
            cfg.hitBug = HitBugType.Merge;
            return cfg;
        }
    }
}
