/*
 * Settles which clip a leg sounds when the effect is built, and hands it to the level's sound
 * player when the effect is triggered.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;

namespace Pellgrove.Game.Runtime.Mechanics.Effects
{
    /// <summary>Plays its clip on the level's sound sources; the clip is chosen when the move is built.</summary>
    public sealed class AudioEffect : Effect
    {
        public readonly AudioEffectCfg cfg;
        public readonly AudioClip? clip;

        public AudioEffect(AudioEffectCfg cfg, float startTime, Leg leg, bool requireLegDone)
            : base(startTime, leg, requireLegDone)
        {
            this.cfg = cfg;
            // Only a bug-specific sound on an Actor asks the piece; every other combination takes
            // the configured clip, which may be null and then stays silent.
            clip = cfg.bugSpecific && leg.GetPiece() is Actor actor ? actor.GetAudioClip(cfg.bugClip) : cfg.clip;
        }

        public override void Trigger(TurnMetadata? metadata)
        {
            if (clip is null)
            {
                return;
            }

            // A leg without a level plays nothing.
            LegLevel.Of(leg)?.LevelFx.Play(clip);
        }
    }
}
