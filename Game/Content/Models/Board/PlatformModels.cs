using System;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models.Board
{
    /// <summary>
    /// The platforms: blocks with their top face at y = 0, reaching down by their depth, that look
    /// the same turned over (a standard platform flips when its stars are taken); a trampoline adds
    /// a frame and a springy pad on top.
    /// </summary>
    public static class PlatformModels
    {
        private const float Width = 0.94f;
        private const float Cap = 0.07f;

        /// <summary>The block's mesh, as a theme hands it out.</summary>
        public static Mesh Block(BoardPalette palette, float depth, string name)
        {
            if (depth <= 2f * Cap)
            {
                throw new ArgumentOutOfRangeException(nameof(depth), depth, "A platform is deeper than its two turf caps");
            }

            float middle = -depth * 0.5f;
            Paint sides = (position, normal) =>
            {
                // Layers across the sides, a little wavy, darker towards the middle of the block.
                float y = position.Y * depth;
                float wave = MathF.Sin((position.X + position.Z) * 9f) * 0.012f;
                float layer = MathF.Abs(MathF.Sin((y + wave) * 34f));
                var earth = Palette.Mix(palette.earth, palette.strata, layer > 0.86f ? 0.75f : 0f);
                return Palette.Shade(earth, 0.86f + 0.14f * MathF.Abs(position.Y * 2f));
            };
            Paint turf = (position, normal) =>
            {
                float fleck = MathF.Sin(position.X * 41f) * MathF.Sin(position.Z * 37f);
                return fleck > 0.55f ? palette.turfFleck : palette.turf;
            };
            var parts = new ModelParts()
                .Add(PrimitiveMeshes.RoundedBox(Vector3.One, 0.08f, 2), sides, new Vector3(0f, middle, 0f), new Vector3(Width - 0.04f, depth - 0.04f, Width - 0.04f));
            foreach (float face in new[] { -Cap * 0.5f, -depth + Cap * 0.5f })
            {
                parts.Add(TurfSlab, turf, new Vector3(0f, face, 0f), new Vector3(Width, Cap, Width));
            }

            // A few pebbles and the theme's dressing at two corners of both faces; the random turn of
            // each platform varies them across the board.
            foreach (float face in new[] { 0f, -depth })
            {
                float up = face == 0f ? 1f : -1f;
                parts.Add(Shapes.Bead, palette.pebble, new Vector3(0.36f, face + up * 0.012f, -0.38f), new Vector3(0.07f, 0.04f, 0.06f))
                    .Add(Shapes.Bead, Palette.Shade(palette.pebble, 0.85f), new Vector3(0.4f, face + up * 0.01f, -0.3f), new Vector3(0.045f, 0.03f, 0.045f));
                Dress(parts, palette, new Vector3(-0.37f, face, 0.38f), up);
            }

            return parts.ToMesh(name);
        }

        private static void Dress(ModelParts parts, BoardPalette palette, Vector3 corner, float up)
        {
            switch (palette.dressing)
            {
                case Dressing.Tufts:
                    parts.Add(Shapes.Spike, Palette.Shade(palette.turf, 0.82f), corner + new Vector3(-0.02f, up * 0.025f, -0.02f), new Vector3(0.025f, up * 0.06f, 0.025f), new Vector3(0f, 0f, 18f))
                        .Add(Shapes.Spike, Palette.Shade(palette.turf, 0.9f), corner + new Vector3(0f, up * 0.03f, 0.01f), new Vector3(0.025f, up * 0.07f, 0.025f), new Vector3(-10f, 0f, -6f))
                        .Add(Shapes.Spike, Palette.Shade(palette.turf, 0.78f), corner + new Vector3(0.03f, up * 0.022f, 0.02f), new Vector3(0.022f, up * 0.05f, 0.022f), new Vector3(-16f, 0f, -20f));
                    break;
                case Dressing.Blossoms:
                    Flower(parts, palette, corner, up, 0.085f);
                    Flower(parts, palette, corner + new Vector3(0.1f, 0f, 0.02f), up, 0.06f);
                    break;
                case Dressing.Crystals:
                    parts.Add(Shapes.Spike, Paints.Gloss(palette.turfFleck, 0.5f), corner + new Vector3(0f, up * 0.045f, 0f), new Vector3(0.055f, up * 0.11f, 0.055f), new Vector3(8f, 0f, 10f))
                        .Add(Shapes.Spike, Paints.Gloss(palette.turfFleck, 0.5f), corner + new Vector3(0.05f, up * 0.04f, -0.015f), new Vector3(0.04f, up * 0.09f, 0.04f), new Vector3(-6f, 0f, -25f))
                        .Add(Shapes.Spike, Paints.Gloss(palette.pebble, 0.5f), corner + new Vector3(-0.03f, up * 0.03f, 0.045f), new Vector3(0.035f, up * 0.07f, 0.035f), new Vector3(20f, 0f, 12f));
                    break;
                default:
                    throw new Ostrel.Runtime.Events.Exceptions.UnrecognizedValueException(palette.dressing);
            }
        }

        // Five round petals about a golden heart, lying on the face.
        private static void Flower(ModelParts parts, BoardPalette palette, Vector3 at, float up, float size)
        {
            for (int i = 0; i < 5; i++)
            {
                float a = i * MathF.PI * 2f / 5f;
                parts.Add(Shapes.Spot, palette.turfFleck, at + new Vector3(MathF.Cos(a) * size * 0.55f, up * 0.012f, MathF.Sin(a) * size * 0.55f), new Vector3(size * 0.7f, size * 0.2f, size * 0.7f));
            }

            parts.Add(Shapes.Spot, palette.star, at + new Vector3(0f, up * 0.018f, 0f), new Vector3(size * 0.5f, size * 0.25f, size * 0.5f));
        }

        /// <summary>The trampoline's block with its frame; the pad is <see cref="Pad"/>, a part of its own so it can spring.</summary>
        public static Mesh TrampolineBlock(BoardPalette palette, float depth, string name)
        {
            var parts = new ModelParts().Add(Block(palette, depth, name), Color.white, Vector3.Zero, Vector3.One);
            parts.Add(PrimitiveMeshes.Torus(0.5f, 0.09f, 28, 6), Paints.Gloss(palette.frame, 0.3f), new Vector3(0f, 0.03f, 0f), new Vector3(0.8f, 0.6f, 0.8f));

            return parts.ToMesh(name);
        }

        /// <summary>The springy pad, resting on the trampoline's frame: a dark mat in a bright rim, on a ring of springs.</summary>
        public static Mesh Pad(BoardPalette palette)
        {
            Paint mat = (position, normal) =>
            {
                float radius = MathF.Sqrt(position.X * position.X + position.Z * position.Z) * 2f;
                var color = Palette.Mix(Palette.Shade(palette.padB, 1.35f), palette.padB, Math.Clamp(radius * 1.4f, 0f, 1f));
                return normal.Y > 0.5f ? color : Palette.Shade(palette.padB, 0.7f);
            };
            var parts = new ModelParts()
                .Add(PadDisc, mat, Vector3.Zero, new Vector3(0.62f, 0.03f, 0.62f))
                .Add(PrimitiveMeshes.Torus(0.5f, 0.1f, 28, 6), Paints.Gloss(palette.padA, 0.4f), new Vector3(0f, 0.005f, 0f), new Vector3(0.7f, 0.5f, 0.7f));
            for (int i = 0; i < 8; i++)
            {
                float a = (i + 0.5f) * MathF.PI / 4f;
                var at = new Vector3(MathF.Cos(a) * 0.33f, -0.04f, MathF.Sin(a) * 0.33f);
                for (int coil = 0; coil < 3; coil++)
                {
                    parts.Add(SpringCoil, Paints.Gloss(palette.frame, 0.5f), at + new Vector3(0f, coil * 0.022f - 0.02f, 0f), new Vector3(0.05f, 0.05f, 0.05f));
                }
            }

            return parts.ToMesh("Trampoline pad");
        }

        /// <summary>How high the pad rests above the platform's top.</summary>
        public const float PadHeight = 0.1f;

        private static readonly Mesh TurfSlab = PrimitiveMeshes.RoundedBox(Vector3.One, 0.035f / 0.07f * 0.5f, 2);

        private static readonly Mesh PadDisc = PrimitiveMeshes.Cylinder(0.5f, 1f, 28);

        private static readonly Mesh SpringCoil = PrimitiveMeshes.Torus(0.5f, 0.16f, 10, 4);
    }
}
