using System.Collections.Generic;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Effects;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Tests.Fixtures
{
    /// <summary>A leg whose duration and doneness the test sets, for timing the effect queue.</summary>
    internal sealed class FakeLeg : Leg
    {
        private readonly float duration;

        public FakeLeg(float duration)
        {
            this.duration = duration;
        }

        public bool IsDone { get; set; }

        public float Duration() => duration;

        public float DurationExcludingDelay() => duration;

        public void Apply(float deltaTime)
        {
        }

        public bool Done() => IsDone;

        public float GetSpillTime() => 0f;

        public void AddStateChanges(StateChanges stateChanges)
        {
        }

        public List<Effect> CreateEffects(float legStartTime) => new();

        public Piece GetPiece() => null!;

        public Cell GetFromCell() => null!;

        public Direction GetDirection() => Direction.North;

        public Cell GetToCell() => null!;

        public bool MakeSubsequentEnemiesWait() => false;
    }
}
