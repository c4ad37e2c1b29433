/*
 * Builds the butterfly from a rigid body and two hinged wing nodes, and the clip that opens and
 * closes them. Parts places the wing nodes at mirrored shoulders, already tilted by RestOpen, and
 * calls Wings once per side for the meshes. Wings paints and shapes both blades of a side from one
 * set of numbers. Idle addresses the same nodes by path and works from the same RestOpen, which
 * ties the clip to the resting pose.
 */
using System.Collections.Generic;
using System;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models.Bugs
{
    /// <summary>
    /// The butterfly: a slim dark body between four broad azure wings edged in black with white
    /// and orange dots, opening and closing slowly; the widest silhouette on the board.
    /// </summary>
    public sealed class ButterflyModel : BugModel
    {
        private const float IdleLength = 2.4f;
        /// <summary>
        /// Degrees each wing is raised at rest, and also the lowest point of its swing in Idle, so
        /// the wings only rise from the resting pose.
        /// </summary>
        private const float RestOpen = 8f;
        private static readonly Color Body = Palette.Hex(0x2B2233);
        private static readonly Color Azure = Palette.Hex(0x38B2F5);
        private static readonly Color Edge = Palette.Hex(0x151A2E);
        private static readonly Color Dot = Palette.Hex(0xF7F3E8);
        private static readonly Color Ember = Palette.Hex(0xF28A2E);
        private static readonly Vector3 Shoulder = new(0.02f, 0.17f, 0.02f);

        public override string name => "Butterfly";

        /// <summary>
        /// Below the default of 1.25 to rein in the span: a fore blade 0.38 wide comes out at 0.437
        /// instead of 0.475.
        /// </summary>
        protected override float size => 1.15f;

        protected override IEnumerable<ModelNode> Parts()
        {
            var headShape = new Ellipsoid(new Vector3(0f, 0.17f, 0.13f), new Vector3(0.045f, 0.045f, 0.045f));
            var body = new ModelParts()
                .Add(Shapes.Ball, Paints.Gloss(Body, 0.3f), new Vector3(0f, 0.15f, -0.04f), new Vector3(0.06f, 0.06f, 0.3f), new Vector3(-6f, 0f, 0f))
                .Add(Shapes.Ball, Paints.Gloss(Body, 0.3f), new Vector3(0f, 0.165f, 0.06f), new Vector3(0.075f, 0.075f, 0.1f))
                .Add(Shapes.Ball, Body, headShape.centre, headShape.size)
                .Eyes(headShape, 50f, 15f, 0.04f)
                .Feelers(Body, new Vector3(0.012f, 0.2f, 0.15f), new Vector3(0.04f, 0.26f, 0.22f), new Vector3(0.07f, 0.28f, 0.3f), 0.008f, Knob.Round)
                .AddJointedLimbPair(Body, 0.01f, new Vector3(0.015f, 0.13f, 0.06f), new Vector3(0.05f, 0.08f, 0.09f), new Vector3(0.06f, 0.015f, 0.11f))
                .AddJointedLimbPair(Body, 0.01f, new Vector3(0.015f, 0.13f, 0.02f), new Vector3(0.06f, 0.08f, 0f), new Vector3(0.07f, 0.015f, -0.03f));

            return new[]
            {
                new ModelNode("Body") { mesh = body.ToMesh("Butterfly body") },
                new ModelNode("Wing L") { position = ModelParts.Mirror(Shoulder), rotation = new Vector3(0f, 0f, -RestOpen), mesh = Wings(Side.Left) },
                new ModelNode("Wing R") { position = Shoulder, rotation = new Vector3(0f, 0f, RestOpen), mesh = Wings(Side.Right) },
            };
        }

        /// <summary>
        /// The right wing swings 20 degrees around 28, so between 8 and 48; the left mirrors it.
        /// The pivot bobs around 0 because this kind leaves hover at its default.
        /// </summary>
        public override AnimationClip Idle() => new Motion("Butterfly idle", IdleLength, loop: true)
            .Sway(Path("Wing L"), AnimatedProperty.LocalEulerZ, -RestOpen - 20f, 20f)
            .Sway(Path("Wing R"), AnimatedProperty.LocalEulerZ, RestOpen + 20f, -20f)
            .Sway(Path(), AnimatedProperty.LocalPositionY, 0f, 0.008f, phase: 0.25f)
            .clip;

        // A fore wing reaching out and forward and a smaller hind wing out and back, both flat, with
        // a black rim and dots painted from the centre out.
        private static Mesh Wings(Side side)
        {
            // The side's number serves as a sign on X offsets and on turns about Y, so the two
            // wings are mirror images.
            float s = (int)side;
            Paint paint = (position, normal) =>
            {
                // Distance from the blade's centre, ignoring height; doubling it gives 1 at a
                // distance of 0.5. Both blades can share the paint because it is measured on the
                // ball itself, not on the finished wing.
                float rim = MathF.Sqrt(position.X * position.X + position.Z * position.Z) * 2f;
                // Beyond 0.78 the rim colour takes over. Inside, the blue brightens outward and is
                // full from 0.625 on, since 0.625 * 1.6 = 1; at 0.3 the mix is 0.48.
                Color color = rim > 0.78f ? Edge : Palette.Mix(Palette.Shade(Azure, 0.7f), Azure, Math.Clamp(rim * 1.6f, 0f, 1f));
                return normal.Y < -0.5f ? Palette.Shade(color, 0.75f) : color;
            };
            // The hind blade sits 0.003 lower, so the two flat shapes do not share one plane where
            // they overlap.
            var parts = new ModelParts()
                .Add(Shapes.Ball, paint, new Vector3(s * 0.19f, 0f, 0.07f), new Vector3(0.38f, 0.012f, 0.3f), new Vector3(0f, s * -25f, 0f))
                .Add(Shapes.Ball, paint, new Vector3(s * 0.14f, -0.003f, -0.12f), new Vector3(0.28f, 0.012f, 0.25f), new Vector3(0f, s * 30f, 0f));
            foreach (var (x, z, dot) in new[] { (0.31f, 0.16f, Dot), (0.34f, 0.06f, Dot), (0.23f, -0.18f, Ember), (0.25f, 0.11f, Dot) })
            {
                parts.Add(Shapes.Spot, dot, new Vector3(s * x, 0.005f, z), new Vector3(0.035f, 0.008f, 0.035f));
            }

            return parts.ToMesh("Butterfly wings " + (side == Side.Left ? "left" : "right"));
        }
    }
}
