/*
 * Defines the particle looks for events on the board and wraps them in templates that are created
 * on first use. Each look is plain data; a private Lazy field pairs a builder, which adds one or
 * more bursts to a scene object, with the list of looks that decides how long that object lives.
 * The public properties unwrap those fields, so callers share one Template per effect. Static
 * fields initialize in textual order, so the looks must stay above the effects that take them as
 * arguments.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Units;

namespace Pellgrove.Game.Content.Effects
{
    /// <summary>
    /// The short-lived things a move leaves on the board: dust where a bug lands, sparks where an enemy strikes, a burst
    /// of glints where stars are taken, flakes of an egg's shell, chips of a wall, the puff an undo leaves. Each removes
    /// itself once its particles are gone.
    /// </summary>
    public static class BoardEffects
    {
        /// <summary>
        /// The slightly negative gravity lets the dust drift upwards, and a spread of 84 degrees
        /// throws it almost flat along the ground. Fade and growth are left to BurstLook's
        /// defaults, so the puffs swell while they turn transparent.
        /// </summary>
        public static readonly BurstLook LandingDust = new()
        {
            count = 10,
            lifetime = new MinMaxFloat(0.4f, 0.6f),
            speed = new MinMaxFloat(1f, 1.5f),
            size = new MinMaxFloat(0.2f, 0.3f),
            color = new Color(0.96f, 0.9f, 0.76f, 0.9f),
            gravity = -0.03f,
            radius = 0.18f,
            spread = 84f,
        };

        /// <summary>
        /// A copy of LandingDust with fewer, slower and smaller particles. Colour, lifetime and the
        /// rest follow any change made to LandingDust, which must be declared first for the copy to
        /// work.
        /// </summary>
        public static readonly BurstLook TakeOffDust = LandingDust with { count = 7, speed = new MinMaxFloat(0.7f, 1.1f), size = new MinMaxFloat(0.14f, 0.22f) };

        /// <summary>
        /// A spread of 0 makes Burst choose a sphere instead of an upward cone, so sparks fly in
        /// every direction.
        /// </summary>
        public static readonly BurstLook StrikeSparks = new()
        {
            count = 12,
            lifetime = new MinMaxFloat(0.18f, 0.32f),
            speed = new MinMaxFloat(1.6f, 2.6f),
            size = new MinMaxFloat(0.04f, 0.07f),
            color = new Color(1f, 0.75f, 0.35f, 1f),
            fadeTo = new Color(1f, 0.3f, 0.1f, 0f),
            gravity = 0.6f,
            radius = 0.05f,
            spread = 0f,
            blended = false,
            growth = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(1f, 0.3f)),
        };

        /// <summary>
        /// Its longest lifetime, 0.9, exceeds that of StarFlash and so sets how long the star
        /// effect stays.
        /// </summary>
        public static readonly BurstLook StarGlints = new()
        {
            count = 22,
            lifetime = new MinMaxFloat(0.5f, 0.9f),
            speed = new MinMaxFloat(0.9f, 1.9f),
            size = new MinMaxFloat(0.05f, 0.1f),
            color = new Color(1f, 0.9f, 0.45f, 1f),
            fadeTo = new Color(1f, 0.7f, 0.3f, 0f),
            gravity = 0.35f,
            radius = 0.12f,
            spread = 40f,
            blended = false,
            growth = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.6f, 0.8f), new Keyframe(1f, 0f)),
        };

        /// <summary>
        /// A single motionless particle that swells in place: the growth curve scales the size of
        /// 0.9 from 0.27 at birth to 0.9 at three tenths of its life and 1.26 at the end.
        /// </summary>
        public static readonly BurstLook StarFlash = new()
        {
            count = 1,
            lifetime = new MinMaxFloat(0.3f),
            speed = new MinMaxFloat(0f),
            size = new MinMaxFloat(0.9f),
            color = new Color(1f, 0.92f, 0.6f, 0.7f),
            radius = 0f,
            spread = 0f,
            blended = false,
            drag = false,
            growth = new AnimationCurve(new Keyframe(0f, 0.3f), new Keyframe(0.3f, 1f), new Keyframe(1f, 1.4f)),
        };

        /// <summary>
        /// With drag off, no slowing curve is applied, so gravity alone bends the flight of the
        /// flakes.
        /// </summary>
        public static readonly BurstLook ShellFlakes = new()
        {
            count = 14,
            lifetime = new MinMaxFloat(0.45f, 0.7f),
            speed = new MinMaxFloat(1.1f, 1.8f),
            size = new MinMaxFloat(0.08f, 0.13f),
            color = new Color(1f, 0.97f, 0.88f, 1f),
            fadeTo = new Color(1f, 1f, 1f, 0f),
            gravity = 0.9f,
            radius = 0.12f,
            spread = 40f,
            drag = false,
            growth = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(1f, 0.6f)),
        };

        /// <summary>
        /// Heavier and faster than ShellFlakes, and started from a wider disc, so the debris
        /// spreads over more of the cell.
        /// </summary>
        public static readonly BurstLook StoneChips = new()
        {
            count = 18,
            lifetime = new MinMaxFloat(0.5f, 0.8f),
            speed = new MinMaxFloat(1.6f, 2.6f),
            size = new MinMaxFloat(0.08f, 0.14f),
            color = new Color(0.86f, 0.8f, 0.7f, 1f),
            fadeTo = new Color(0.7f, 0.64f, 0.56f, 0f),
            gravity = 1.1f,
            radius = 0.25f,
            spread = 55f,
            drag = false,
            growth = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(1f, 0.7f)),
        };

        /// <summary>
        /// Negative gravity makes the wisps rise, more strongly than LandingDust does.
        /// </summary>
        public static readonly BurstLook UndoWisps = new()
        {
            count = 12,
            lifetime = new MinMaxFloat(0.45f, 0.7f),
            speed = new MinMaxFloat(0.35f, 0.7f),
            size = new MinMaxFloat(0.08f, 0.15f),
            color = new Color(0.72f, 0.86f, 1f, 0.8f),
            gravity = -0.12f,
            radius = 0.22f,
            spread = 70f,
            blended = false,
        };

        private static readonly Lazy<Template> landing = Effect("Landing dust", e => e.Burst("Dust", LandingDust, new Vector3(0f, 0.02f, 0f)), LandingDust);
        private static readonly Lazy<Template> takeOff = Effect("Take-off dust", e => e.Burst("Dust", TakeOffDust, new Vector3(0f, 0.02f, 0f)), TakeOffDust);
        private static readonly Lazy<Template> strike = Effect("Strike sparks", e => e.Burst("Sparks", StrikeSparks, new Vector3(0f, 0.25f, 0f)), StrikeSparks);
        /// <summary>
        /// Every look played by the builder should also be listed after it, because the list alone
        /// determines the removal time. Here the glints' 0.9 plus the margin of 0.1 gives 1.0
        /// second.
        /// </summary>
        private static readonly Lazy<Template> starTaken = Effect(
            "Star taken",
            e =>
            {
                e.Burst("Flash", StarFlash, new Vector3(0f, 0.3f, 0f));
                e.Burst("Glints", StarGlints, new Vector3(0f, 0.2f, 0f));
            },
            StarGlints,
            StarFlash);

        /// <summary>
        /// The flakes live up to 0.7 and the dust up to 0.6, so this effect is removed after 0.8
        /// seconds.
        /// </summary>
        private static readonly Lazy<Template> eggCracked = Effect(
            "Egg cracked",
            e =>
            {
                e.Burst("Flakes", ShellFlakes, new Vector3(0f, 0.25f, 0f));
                e.Burst("Dust", TakeOffDust, new Vector3(0f, 0.02f, 0f));
            },
            ShellFlakes,
            TakeOffDust);

        private static readonly Lazy<Template> wallBroken = Effect(
            "Wall broken",
            e =>
            {
                e.Burst("Chips", StoneChips, new Vector3(0f, 0.3f, 0f));
                // This variant changes count, radius and size but not lifetime, which is why
                // listing plain LandingDust below still gives the right removal time. A longer
                // lifetime set here would need its own entry in that list.
                e.Burst("Dust", LandingDust with { count = 16, radius = 0.35f, size = new MinMaxFloat(0.16f, 0.26f) }, new Vector3(0f, 0.05f, 0f));
            },
            StoneChips,
            LandingDust);

        private static readonly Lazy<Template> undo = Effect("Undo wisps", e => e.Burst("Wisps", UndoWisps, new Vector3(0f, 0.05f, 0f)), UndoWisps);

        /// <summary>A ring of dust kicked up where a bug comes down.</summary>
        public static Template Landing => landing.Value;

        /// <summary>A little dust where a bug springs off.</summary>
        public static Template TakeOff => takeOff.Value;

        /// <summary>Sparks where an enemy's sting lands.</summary>
        public static Template Strike => strike.Value;

        /// <summary>A flash and a fountain of glints where stars are taken.</summary>
        public static Template StarTaken => starTaken.Value;

        /// <summary>Flakes of shell where an egg breaks open.</summary>
        public static Template EggCracked => eggCracked.Value;

        /// <summary>Chips and dust where a wall comes down.</summary>
        public static Template WallBroken => wallBroken.Value;

        /// <summary>Pale wisps on a cell a piece was taken back from.</summary>
        public static Template Undo => undo.Value;

        /// <summary>
        /// Creation is deferred twice: Lazy makes the Template at the first read of Value, and the
        /// Template holds a builder that makes the scene object. The looks are captured when the
        /// field initializes.
        /// </summary>
        private static Lazy<Template> Effect(string name, Action<SceneObject> build, params BurstLook[] looks) => new(() => new Template(name, () =>
        {
            var effect = new SceneObject(name);
            build(effect);
            // The margin of 0.1 keeps the object until after the longest-lived particle has faded,
            // so none is cut off in view.
            effect.RemoveAfter(Bursts.Longest(looks) + 0.1f);
            return effect;
        }));
    }
}
