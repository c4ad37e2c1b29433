/*
 * Builds the indicator shown on a stunned enemy as three nested levels, each with its own motion.
 * The root scales in and out, the orbit child below it turns, and the stars hang on the orbit and
 * draw trails as they are carried round. StunnedIndicator on the root holds the trail fade
 * settings and the closing animation, which ends by destroying the object. Meshes and materials
 * are created on first use and shared by all stars.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Models.Board;
using Pellgrove.Game.Content.Units;
using Pellgrove.Game.Runtime.Mechanics.Effects;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Animation.Simple;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Reactive.Implementations;

namespace Pellgrove.Game.Content.Effects
{
    /// <summary>Three little stars circling a stunned enemy's head, trailing light; they fade and shrink away after the turn.</summary>
    public static class StunnedStars
    {
        /// <summary>Above the cell's top: over the head of an enemy standing there.</summary>
        public static readonly Vector3 Offset = new(0f, 0.62f, 0f);

        public const int StarCount = 3;
        public const float OrbitRadius = 0.26f;
        public const float TurnSeconds = 0.8f;

        /// <summary>The stars' size against the board's own.</summary>
        public const float StarScale = 0.62f;

        private static readonly Lazy<Material> StarMaterial = new(() => new Material(ShaderNames.Unlit, "Stunned star"));
        private static readonly Lazy<Material> TrailMaterial = new(() => new Material(ShaderNames.Unlit, "Stunned trail") { transparent = true });
        private static readonly Lazy<Mesh> StarMesh = new(() =>
            StarModels.Mesh(new BoardPalette { star = new Color(1f, 0.86f, 0.3f), starRim = new Color(1f, 0.97f, 0.75f) }, "Stunned star"));
        private static readonly Lazy<Template> template = new(() => new Template("Stunned", Build));

        public static Template Template => template.Value;

        private static SceneObject Build()
        {
            var root = new SceneObject("Stunned");
            var indicator = root.AddComponent<StunnedIndicator>();
            indicator.trailAlphaDuration = 0.3f;
            // The curve runs from 0 to 1 between zeroValue and oneValue, so trail alpha goes from
            // 0.9 down to 0.
            indicator.trailAlphaCurve = new ValuedAnimationCurve { curve = AnimationCurve.Linear(0f, 0f, 1f, 1f), zeroValue = 0.9f, oneValue = 0f };

            var orbit = root.Child("Orbit");
            // Tilts the circle the stars follow, since they are children placed in the orbit's own
            // flat plane.
            orbit.transform.localRotation = Rotations.Euler(12f, 0f, 8f);
            var spin = orbit.AddComponent<RotationAnimation>();
            spin.axes = Axes.Y;
            spin.relativeValues = true;
            spin.zeroValue = 0f;
            // A full circle in TurnSeconds, which is 450 degrees per second.
            spin.oneValue = 360f;
            spin.duration = TurnSeconds;
            spin.loops = 0;
            spin.timeScaling = TimeScaling.GameEffects;
            for (int i = 0; i < StarCount; i++)
            {
                // Spaces the stars evenly, 120 degrees apart. Star 1 gets about 2.09 radians,
                // which puts it near x -0.13 and z 0.225.
                float angle = i * MathF.PI * 2f / StarCount;
                var star = orbit.Drawn("Star " + i, StarMesh.Value, StarMaterial.Value, new Vector3(MathF.Cos(angle) * OrbitRadius, 0f, MathF.Sin(angle) * OrbitRadius));

                // Lying back, face up to the camera above.
                star.transform.localRotation = Rotations.Euler(-70f, 0f, 0f);
                star.transform.localScale = new Vector3(StarScale);
                var trail = star.AddComponent<TrailRenderer>();
                trail.sharedMaterial = TrailMaterial.Value;
                // In 0.28 of the 0.8 seconds a star covers 126 degrees, so its trail just reaches
                // the place of the next star.
                trail.time = 0.28f;
                trail.startWidth = 0.07f;
                trail.endWidth = 0f;
                trail.minVertexDistance = 0.02f;
                trail.startColor = new Color(1f, 0.95f, 0.6f, 0.9f);
                trail.endColor = new Color(1f, 0.8f, 0.3f, 0f);
            }

            // It pops in, and waits for the turn's end to shrink away and go.
            root.OnCue(0f, 1f, 0.16f, AnimationCurve.EaseInOut(0f, 0f, 1f, 1f)).initialState = Loopable.State.Active;
            // Not set to Active like the pop-in above; it is handed to the indicator as its out
            // animation instead.
            var shrink = root.OnCue(1f, 0f, 0.3f, AnimationCurve.EaseInOut(0f, 0f, 1f, 1f));
            shrink.delay = 0.25f;
            // Destruction hangs on the end of the shrink, so the object stays through the 0.25
            // delay and the 0.3 of scaling, 0.55 in all.
            shrink.endReactions.reactions = new Component[] { root.AddComponent<DestroyObjectReaction>() };
            indicator.outAnimations = new Loopables { loopables = new Loopable[] { shrink } };
            return root;
        }
    }
}
