using System.Collections.Generic;
using Pellgrove.Game.Runtime.Mechanics.Turns;

namespace Pellgrove.Game.Runtime.Mechanics.Effects
{
    /// <summary>A move's effects in ascending start time, fired strictly in queue order.</summary>
    public sealed class Effects
    {
        private readonly Queue<Effect> effects;
        private float elapsedTime;

        public Effects(Queue<Effect> effects)
        {
            this.effects = effects;
        }

        public float ElapsedTime => elapsedTime;

        public int Count => effects.Count;

        public void Apply(float deltaTime, TurnMetadata? metadata)
        {
            if (effects.Count == 0)
            {
                return;
            }

            elapsedTime += deltaTime;

            // A head that is not yet due holds back the rest, even one whose time has come.
            while (effects.Count > 0 && effects.Peek().ConsiderTriggering(elapsedTime, metadata))
            {
                effects.Dequeue();
            }
        }

        public bool Done() => effects.Count == 0;
    }
}
