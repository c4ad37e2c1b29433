/*
 * Collects what a move is assembled from: a behaviour object that holds the rules and one
 * configuration object for each kind of leg. Creating a movement and reacting to a hit actor hold
 * no logic here; both pass their arguments unchanged to the behaviour. MovementsCfg finds the
 * component on a template's prototype and hands out that same instance for every piece mapped to
 * the template, so a value changed while the game runs reaches all of those pieces.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>A kind's rules and the configuration of every leg a move of that kind can contain; lives on a template.</summary>
    public sealed class MovementCfg : Component
    {
        /// <summary>
        /// Both methods below go straight to this object, so replacing it changes how movements are
        /// created and how hits are handled, while the leg fields stay as they are.
        /// </summary>
        public MovementBehaviourCfg behaviour = new();

        /// <summary>
        /// Every leg field starts with its own instance, so an untuned leg reads as its type's
        /// defaults instead of null, and tuning one leg leaves others of the same type alone:
        /// changing spook does not touch fallLanding.
        /// </summary>
        public RotationLegCfg rotate = new();
        public FlatMoveLegCfg walk = new();
        public StopLegCfg stop = new();
        public MoveLegCfg walkToAbyss = new();
        public MoveLegCfg fallToPlatform = new();
        public MoveLegCfg fallToBounce = new();
        public SineLegCfg bounce = new();
        public SineLegCfg bounceToAbyss = new();
        public SineLegCfg jump = new();
        public SineLegCfg jumpToAbyss = new();
        public SineLegCfg flyShort = new();
        public SineLegCfg trampoline = new();
        public SineLegCfg trampolineToAbyss = new();
        public MoveLegCfg takeOff = new();
        public MoveLegCfg takeOffToAbyss = new();
        public MoveLegCfg fly = new();
        public MoveLegCfg land = new();
        public MoveLegCfg landAbyss = new();
        public WallLegCfg squeezeFlat = new();
        public WallLegCfg squeezeToFall = new();
        public WallLegCfg squeezeToAbyss = new();
        public WallLegCfg squeezeToStop = new();
        public WallLegCfg demolishFlat = new();
        public WallLegCfg demolishToFall = new();
        public WallLegCfg demolishToAbyss = new();
        public WallLegCfg demolishToStop = new();
        public MoveLegCfg pushedFlat = new();
        public MoveLegCfg pushedToFall = new();
        public MoveLegCfg pushedToAbyss = new();
        public MergeLegCfg merge = new();
        public StarJumpLegCfg starJump = new();
        public EggCrackedLegCfg eggCracked = new();
        public InstantLegCfg fallLanding = new();
        public InstantLegCfg starsReached = new();
        public InstantLegCfg terminateMove = new();
        public InstantLegCfg spook = new();
        public InstantLegCfg readyToAttack = new();
        public AttackLegCfg attack = new();
        public InstantLegCfg enemyStunned = new();

        public Movement CreateMovement(int distanceOverride) => behaviour.CreateMovement(distanceOverride);

        public void HandleActorHit(Sequences sequences, Sequence hitterSequence, Actor hitActor, Direction direction, Cfg cfg) =>
            behaviour.HandleActorHit(sequences, hitterSequence, hitActor, direction, cfg);
    }
}
