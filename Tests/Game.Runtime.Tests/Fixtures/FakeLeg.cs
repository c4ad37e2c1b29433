using System;
using System.Collections.Generic;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Effects;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Tests.Fixtures
{
    /// <summary>
    /// A leg for timing the effect queue: it lasts its duration and, when played, is done once that much time went by;
    /// a test can also hold it back or let it go by hand. Its effects come from the configurations it is given.
    /// </summary>
    internal sealed class FakeLeg : Leg
    {
        private readonly float duration;
        private readonly EffectCfg[] effects;
        private float elapsed;
        private float spill;

        public FakeLeg(float duration, params EffectCfg[] effects)
        {
            this.duration = duration;
            this.effects = effects;
        }

        /// <summary>Set by hand, it overrides the clock: a leg that finishes late or early.</summary>
        public bool? IsDone { get; set; }

        public Piece Piece { get; init; } = null!;

        public Cell Cell { get; init; } = null!;

        public Direction Direction { get; init; } = Direction.North;

        public float Duration() => duration;

        public float DurationExcludingDelay() => duration;

        public void Apply(float deltaTime)
        {
            elapsed += deltaTime;
            spill = Math.Max(0f, elapsed - duration);
        }

        public bool Done() => IsDone ?? elapsed >= duration;

        public float GetSpillTime() => spill;

        public void AddStateChanges(StateChanges stateChanges)
        {
        }

        public List<Effect> CreateEffects(float legStartTime)
        {
            var created = new List<Effect>();
            EffectsCfg.Add(created, effects, legStartTime, this);
            return created;
        }

        public Piece GetPiece() => Piece;

        public Cell GetFromCell() => Cell;

        public Direction GetDirection() => Direction;

        public Cell GetToCell() => Cell;

        public bool MakeSubsequentEnemiesWait() => false;

        public override string ToString() => "FakeLeg " + duration;
    }
}
