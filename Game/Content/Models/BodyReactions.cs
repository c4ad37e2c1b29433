using System.Collections.Generic;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models
{
    /// <summary>
    /// The squash and stretch every bug's body takes from the moves: its pivot scaled about the feet, overshooting once
    /// and coming back to its rest size, so the idle that follows never jumps.
    /// </summary>
    public static class BodyReactions
    {
        public const float SquashLength = 0.34f;
        public const float StretchLength = 0.3f;
        public const float HitLength = 0.4f;

        public static IReadOnlyList<(string Trigger, AnimationClip Clip)> For(string kind, string pivot, float size) => new[]
        {
            // Landing: flattened and widened, a little bounce up, then rest.
            (BugAnimation.Squash, Scale(kind + " squash", SquashLength, pivot, size, new[] { 1f, 1.24f, 0.94f, 1.03f, 1f }, new[] { 1f, 0.7f, 1.1f, 0.97f, 1f })),

            // Springing off: drawn up tall and thin.
            (BugAnimation.Stretch, Scale(kind + " stretch", StretchLength, pivot, size, new[] { 1f, 0.84f, 1.05f, 1f }, new[] { 1f, 1.24f, 0.95f, 1f })),

            // Struck or landed on: a quick jolt that wobbles out.
            (BugAnimation.Hit, Scale(kind + " hit", HitLength, pivot, size, new[] { 1f, 1.16f, 0.9f, 1.05f, 0.98f, 1f }, new[] { 1f, 0.78f, 1.12f, 0.95f, 1.02f, 1f })),
        };

        private static AnimationClip Scale(string name, float length, string pivot, float size, float[] across, float[] up)
        {
            var motion = new Motion(name, length, loop: false)
                .Through(pivot, AnimatedProperty.LocalScaleX, Times(across, size))
                .Through(pivot, AnimatedProperty.LocalScaleY, Times(up, size))
                .Through(pivot, AnimatedProperty.LocalScaleZ, Times(across, size));
            return motion.clip;
        }

        private static float[] Times(float[] factors, float size)
        {
            var values = new float[factors.Length];
            for (int i = 0; i < factors.Length; i++)
            {
                values[i] = factors[i] * size;
            }

            return values;
        }
    }
}
