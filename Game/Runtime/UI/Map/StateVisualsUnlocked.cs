/*
 * Shows a playable level with a stone held in a field, so nothing is spawned here. Initialize sets
 * the number or icon through the base and then themes the stone, while Animate fires the animator
 * trigger, the particles and the loopables together. The stone, the animator and each particle
 * system may be missing; that part is then skipped.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Animation.Core;

namespace Pellgrove.Game.Runtime.UI.Map
{
    /// <summary>A level that can be played: its stone takes the theme, and an unlock flashes, sparkles and pops.</summary>
    public sealed class StateVisualsUnlocked : StateVisuals
    {
        public static readonly int Flash = Animator.StringToHash("flash");

        public LevelStone? levelStone;
        public Animator? animator;
        public ParticleSystem[] unlockParticles = Array.Empty<ParticleSystem>();
        public Loopables unlockLoopables = new();

        public override bool RepresentsState(MapLevelState state) => state == MapLevelState.Unlocked;

        public override void Initialize(LevelType levelType, string levelId, Theme? levelTheme)
        {
            base.Initialize(levelType, levelId, levelTheme);
            if (Alive(levelStone) && levelTheme is not null)
            {
                levelStone!.Customize(levelTheme);
            }
        }

        public override void Animate()
        {
            if (Alive(animator))
            {
                animator!.SetTrigger(Flash);
            }

            foreach (var particles in unlockParticles)
            {
                if (Alive(particles))
                {
                    particles.Play();
                }
            }

            unlockLoopables.Restart(true);
        }

        /// <summary>
        /// Nothing to settle: the stone themed in Initialize serves as the resting look too.
        /// </summary>
        public override void Finish()
        {
        }
    }
}
