/*
 * Answers a touch on an enemy with an animation, a sound and a game event, then ignores that enemy
 * for a while. InteractionStarted adds an entry under the enemy's order, Update counts entries
 * down and drops finished ones, and OnCooldown reports an enemy as long as its entry exists. Since
 * a touch is refused while an entry is there, the list holds at most one per order.
 */
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Mechanics.Audio;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Runtime.Mechanics.Physicals
{
    /// <summary>An enemy poked by the player's finger bristles and hisses, then ignores further pokes for a while.</summary>
    public sealed class EnemyActorTouches : Component
    {
        public float cooldown;
        public string animatorTrigger = string.Empty;
        public LevelFx levelFx = null!;
        public AudioClip audioClip = null!;

        private readonly List<Cooldown> cooldowns = new();

        public bool OnCooldown(EnemyActor enemy)
        {
            foreach (var entry in cooldowns)
            {
                if (entry.enemyActorOrder == enemy.GetOrder())
                {
                    return true;
                }
            }

            return false;
        }

        public void InteractionStarted(EnemyActor enemy)
        {
            if (OnCooldown(enemy))
            {
                return;
            }

            // A missing visual or animator skips only the animation; a missing sound setting
            // throws before the cooldown starts or the event is raised.
            var animator = enemy.GetPhysical()?.GetComponentInChildren<Animator>(true);
            animator?.SetTrigger(animatorTrigger);
            var fx = levelFx ?? throw new BadConfigException("The level's sounds are not set on " + transform.Hierarchy());
            fx.Play(audioClip ?? throw new BadConfigException("The touch sound is not set on " + transform.Hierarchy()));
            // Added before the event, so a listener that asks OnCooldown already gets true.
            cooldowns.Add(new Cooldown(enemy.GetOrder(), cooldown));
            GameEvents.EnemyActorTouched(enemy);
        }

        protected override void Update()
        {
            float elapsed = Time.deltaTime;
            // Runs backwards so that RemoveAt shifts only entries already visited and none is
            // skipped.
            for (int i = cooldowns.Count - 1; i >= 0; i--)
            {
                cooldowns[i].Update(elapsed);
                if (cooldowns[i].Done())
                {
                    cooldowns.RemoveAt(i);
                }
            }
        }

        /// <summary>How long one enemy, known by its order, still ignores touches.</summary>
        public sealed class Cooldown
        {
            public readonly int enemyActorOrder;
            public float remainingCooldown;

            public Cooldown(int enemyActorOrder, float remainingCooldown)
            {
                this.enemyActorOrder = enemyActorOrder;
                this.remainingCooldown = remainingCooldown;
            }

            public void Update(float elapsed) => remainingCooldown -= elapsed;

            /// <summary>
            /// Zero already counts as done. A cooldown of 1 with frames of 0.4 goes to 0.6, 0.2 and
            /// -0.2, ending on the third frame.
            /// </summary>
            public bool Done() => remainingCooldown <= 0f;
        }
    }
}
