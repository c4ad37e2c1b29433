using System;
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Content.Audio.Level
{
    /// <summary>
    /// The sounds of a running level, made from code once per run: how each kind of bug moves,
    /// and what happens on the board. All short and soft, each its own, so several can overlap.
    /// </summary>
    public static class LevelSounds
    {
        private static readonly Lazy<AudioClip>[] moves = CreateMoves();

        private static readonly Lazy<AudioClip> land = Make(() => new SoundSketch("Land", 0.2f, 0.5f)
            .Tone(0f, 0.14f, 190f, 85f, 1f, Timbre.Round)
            .Hiss(0f, 0.06f, 700f, 300f, 0.5f));

        private static readonly Lazy<AudioClip> bounce = Make(() => new SoundSketch("Bounce", 0.42f, 0.55f)
            .Tone(0f, 0.4f, 210f, 560f, 1f, Timbre.Round, vibratoHz: 16f, vibratoDepth: 0.06f)
            .Hiss(0f, 0.05f, 500f, 900f, 0.3f));

        private static readonly Lazy<AudioClip> push = Make(() => new SoundSketch("Push", 0.36f, 0.5f)
            .Hiss(0f, 0.34f, 650f, 320f, 1f)
            .Tone(0f, 0.16f, 150f, 110f, 0.6f, Timbre.Round));

        private static readonly Lazy<AudioClip> merge = Make(() => new SoundSketch("Merge", 0.26f, 0.5f)
            .Tone(0f, 0.08f, 520f, 820f, 1f)
            .Tone(0.09f, 0.1f, 700f, 1150f, 1f));

        private static readonly Lazy<AudioClip> star = Make(() => new SoundSketch("Star", 0.7f, 0.55f)
            .Tone(0f, 0.5f, 1046.5f, 1046.5f, 0.9f)
            .Tone(0.07f, 0.5f, 1318.5f, 1318.5f, 0.8f)
            .Tone(0.14f, 0.55f, 1568f, 1568f, 0.8f)
            .Hiss(0.1f, 0.4f, 3200f, 4200f, 0.08f));

        private static readonly Lazy<AudioClip> lastStar = Make(() => new SoundSketch("Last star", 1.2f, 0.62f)
            .Tone(0f, 0.6f, 784f, 784f, 0.8f)
            .Tone(0.08f, 0.6f, 1046.5f, 1046.5f, 0.8f)
            .Tone(0.16f, 0.65f, 1318.5f, 1318.5f, 0.8f)
            .Tone(0.24f, 0.7f, 1568f, 1568f, 0.8f)
            .Tone(0.32f, 0.85f, 2093f, 2093f, 0.7f)
            .Tone(0.32f, 0.85f, 1046.5f, 1046.5f, 0.4f, Timbre.Round)
            .Hiss(0.2f, 0.9f, 3000f, 4500f, 0.1f));

        private static readonly Lazy<AudioClip> eggCrack = Make(() => new SoundSketch("Egg crack", 0.4f, 0.55f)
            .Hiss(0f, 0.025f, 2600f, 2000f, 1f)
            .Hiss(0.05f, 0.025f, 2300f, 1800f, 0.8f)
            .Hiss(0.09f, 0.03f, 2000f, 1500f, 0.9f)
            .Tone(0.12f, 0.2f, 420f, 760f, 0.8f));

        private static readonly Lazy<AudioClip> fall = Make(() => new SoundSketch("Fall", 0.8f, 0.45f)
            .Tone(0f, 0.78f, 880f, 190f, 1f, Timbre.Pure, vibratoHz: 6f, vibratoDepth: 0.015f)
            .Hiss(0f, 0.6f, 900f, 250f, 0.25f));

        private static readonly Lazy<AudioClip> squeeze = Make(() => new SoundSketch("Squeeze", 0.45f, 0.45f)
            .Tone(0f, 0.22f, 420f, 640f, 1f, Timbre.Round, vibratoHz: 22f, vibratoDepth: 0.03f)
            .Tone(0.2f, 0.22f, 640f, 460f, 0.8f, Timbre.Round, vibratoHz: 22f, vibratoDepth: 0.03f)
            .Hiss(0f, 0.4f, 1200f, 800f, 0.15f));

        private static readonly Lazy<AudioClip> demolish = Make(() => new SoundSketch("Demolish", 0.7f, 0.6f)
            .Tone(0f, 0.25f, 120f, 60f, 1f, Timbre.Round)
            .Hiss(0f, 0.3f, 420f, 220f, 0.9f)
            .Taps(0.12f, 5, 0.09f, 260f, 0.8f)
            .Hiss(0.25f, 0.4f, 300f, 180f, 0.5f));

        private static readonly Lazy<AudioClip> attack = Make(() => new SoundSketch("Attack", 0.45f, 0.65f)
            .Hiss(0f, 0.16f, 2600f, 1400f, 0.7f)
            .Tone(0.1f, 0.09f, 760f, 190f, 1f, Timbre.Round)
            .Tone(0.12f, 0.3f, 105f, 80f, 0.7f, Timbre.Buzz));

        private static readonly Lazy<AudioClip> stunned = Make(() => new SoundSketch("Stunned", 0.7f, 0.45f)
            .Tone(0f, 0.6f, 940f, 700f, 1f, Timbre.Pure, vibratoHz: 9f, vibratoDepth: 0.05f)
            .Tone(0.15f, 0.5f, 1250f, 1000f, 0.5f, Timbre.Pure, vibratoHz: 9f, vibratoDepth: 0.05f));

        private static readonly Lazy<AudioClip> readyToAttack = Make(() => new SoundSketch("Ready to attack", 0.6f, 0.5f)
            .Tone(0f, 0.22f, 330f, 330f, 1f, Timbre.Buzz)
            .Tone(0.24f, 0.34f, 262f, 255f, 1f, Timbre.Buzz));

        private static readonly Lazy<AudioClip> enemyTouched = Make(() => new SoundSketch("Enemy touched", 0.4f, 0.5f)
            .Taps(0f, 7, 0.03f, 1150f, 1f)
            .Hiss(0.05f, 0.3f, 1800f, 1100f, 0.35f));

        private static readonly Lazy<AudioClip> spook = Make(() => new SoundSketch("Spook", 0.22f, 0.45f)
            .Tone(0f, 0.16f, 700f, 1500f, 1f, Timbre.Round));

        private static readonly Lazy<AudioClip> select = Make(() => new SoundSketch("Select", 0.18f, 0.35f)
            .Tone(0f, 0.16f, 660f, 660f, 1f, Timbre.Round)
            .Tone(0f, 0.1f, 1320f, 1320f, 0.3f));

        private static readonly Lazy<AudioClip> bump = Make(() => new SoundSketch("Bump", 0.24f, 0.45f)
            .Tone(0f, 0.12f, 240f, 150f, 1f, Timbre.Round)
            .Taps(0.01f, 1, 0.05f, 900f, 0.5f)
            .Hiss(0f, 0.05f, 1100f, 600f, 0.25f));

        private static readonly Lazy<AudioClip> undo = Make(() => new SoundSketch("Undo", 0.4f, 0.45f)
            .Hiss(0f, 0.38f, 1800f, 320f, 0.8f)
            .Tone(0.05f, 0.3f, 620f, 390f, 0.6f, Timbre.Round));

        /// <summary>How a bug of the kind sounds when it moves: feet, wings, a hop or a slither.</summary>
        public static AudioClip Move(BugCode code)
        {
            int index = (int)code;
            if (index < 0 || index >= moves.Length)
            {
                throw new UnrecognizedValueException(code);
            }

            return moves[index].Value;
        }

        /// <summary>Coming down on a platform after a fall, a jump or a flight.</summary>
        public static AudioClip Land => land.Value;

        /// <summary>Thrown up again by a trampoline or a piece below.</summary>
        public static AudioClip Bounce => bounce.Value;

        /// <summary>A row of pieces shoved one cell on.</summary>
        public static AudioClip Push => push.Value;

        /// <summary>Ants climbing onto ants.</summary>
        public static AudioClip Merge => merge.Value;

        public static AudioClip Star => star.Value;

        /// <summary>The last stars of the level.</summary>
        public static AudioClip LastStar => lastStar.Value;

        public static AudioClip EggCrack => eggCrack.Value;

        /// <summary>A piece falling off the board.</summary>
        public static AudioClip Fall => fall.Value;

        public static AudioClip Squeeze => squeeze.Value;

        public static AudioClip Demolish => demolish.Value;

        /// <summary>The enemy strikes.</summary>
        public static AudioClip Attack => attack.Value;

        /// <summary>An enemy bounced on, seeing stars.</summary>
        public static AudioClip Stunned => stunned.Value;

        /// <summary>An enemy next to a bug, warning that it will strike.</summary>
        public static AudioClip ReadyToAttack => readyToAttack.Value;

        /// <summary>An enemy poked by the player's finger.</summary>
        public static AudioClip EnemyTouched => enemyTouched.Value;

        /// <summary>A bug startled into running away.</summary>
        public static AudioClip Spook => spook.Value;

        /// <summary>A bug picked up by the finger.</summary>
        public static AudioClip Select => select.Value;

        public static AudioClip Undo => undo.Value;

        /// <summary>Stopped short by a wall or a row that will not budge.</summary>
        public static AudioClip Bump => bump.Value;

        /// <summary>Every sound, the moves in the order of the kinds first, for checks and warming up.</summary>
        public static IEnumerable<AudioClip> All()
        {
            foreach (var code in Enum.GetValues<BugCode>())
            {
                yield return Move(code);
            }

            foreach (var clip in new[] { land, bounce, push, merge, star, lastStar, eggCrack, fall, squeeze, demolish, attack, stunned, readyToAttack, enemyTouched, spook, select, undo, bump })
            {
                yield return clip.Value;
            }
        }

        private static Lazy<AudioClip> Make(Func<SoundSketch> sketch) => new(() => sketch().ToClip());

        private static Lazy<AudioClip>[] CreateMoves()
        {
            var all = new Lazy<AudioClip>[Enum.GetValues<BugCode>().Length];
            foreach (var code in Enum.GetValues<BugCode>())
            {
                var captured = code;
                all[(int)code] = Make(() => MoveSketch(captured));
            }

            return all;
        }

        private static SoundSketch MoveSketch(BugCode code)
        {
            string name = "Move " + code;
            return code switch
            {
                // A slow, wet slither.
                BugCode.Snail => new SoundSketch(name, 0.5f, 0.35f).Hiss(0f, 0.48f, 320f, 520f, 1f, flutterHz: 5f).Tone(0f, 0.4f, 170f, 140f, 0.35f, Timbre.Round),

                // Two soft bloops as the body humps along.
                BugCode.Caterpillar => new SoundSketch(name, 0.34f, 0.4f).Tone(0f, 0.11f, 300f, 430f, 1f, Timbre.Round).Tone(0.14f, 0.12f, 330f, 470f, 1f, Timbre.Round),

                // Feet, from the light skitter of the spider to the stomp of the rhinoceros beetle.
                BugCode.Ladybug => new SoundSketch(name, 0.26f, 0.4f).Taps(0f, 4, 0.05f, 1350f, 1f),
                BugCode.LadyBeetle => new SoundSketch(name, 0.3f, 0.4f).Taps(0f, 4, 0.065f, 1150f, 1f),
                BugCode.Cockroach => new SoundSketch(name, 0.24f, 0.4f).Taps(0f, 6, 0.032f, 1650f, 1f),
                BugCode.Spider => new SoundSketch(name, 0.26f, 0.32f).Taps(0f, 8, 0.026f, 1750f, 1f),
                BugCode.Ant => new SoundSketch(name, 0.2f, 0.3f).Taps(0f, 4, 0.04f, 2200f, 1f),
                BugCode.StagBeetle => new SoundSketch(name, 0.36f, 0.5f).Taps(0f, 2, 0.15f, 240f, 1f).Tone(0f, 0.12f, 130f, 90f, 0.5f, Timbre.Round),
                BugCode.RhinoBeetle => new SoundSketch(name, 0.4f, 0.55f).Taps(0f, 2, 0.17f, 170f, 1f).Tone(0f, 0.15f, 100f, 70f, 0.7f, Timbre.Round).Tone(0.17f, 0.15f, 100f, 70f, 0.7f, Timbre.Round),
                BugCode.Scorpion => new SoundSketch(name, 0.3f, 0.45f).Taps(0f, 4, 0.055f, 820f, 1f).Tone(0f, 0.25f, 110f, 95f, 0.4f, Timbre.Buzz),

                // A springy hop.
                BugCode.Grasshopper => new SoundSketch(name, 0.36f, 0.45f).Tone(0f, 0.3f, 320f, 980f, 1f, Timbre.Round).Hiss(0.03f, 0.25f, 600f, 1500f, 0.3f),

                // Wings: the bee's low hum, the fly's higher whine, the butterfly's soft flutter.
                BugCode.Bumblebee => new SoundSketch(name, 0.55f, 0.4f).Tone(0f, 0.53f, 150f, 165f, 1f, Timbre.Buzz, vibratoHz: 7f, vibratoDepth: 0.03f),
                BugCode.Fly => new SoundSketch(name, 0.4f, 0.35f).Tone(0f, 0.38f, 240f, 260f, 1f, Timbre.Buzz, vibratoHz: 11f, vibratoDepth: 0.04f),
                BugCode.Butterfly => new SoundSketch(name, 0.45f, 0.3f).Hiss(0f, 0.43f, 620f, 780f, 1f, flutterHz: 11f),
                _ => throw new UnrecognizedValueException(code),
            };
        }
    }
}
