/*
 * Builds the snail from a body, a shell and a head carrying two eye stalks, and gives it a slow
 * idle loop. Parts sets the resting position and rotation of each node, and Idle sways round those
 * same values, so the two must be changed together. The shell and head offsets are shared
 * constants for that reason, while the stalks' resting angles are written out in both methods. The
 * body node has no track and stays still.
 */
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models.Bugs
{
    /// <summary>
    /// The snail: a soft pale body under a big amber shell with a dark spiral, eyes on two tall
    /// stalks; the slowest bug, one cell a move.
    /// </summary>
    public sealed class SnailModel : BugModel
    {
        private const float IdleLength = 3f;
        private static readonly Color Skin = Palette.Hex(0xC9D3A3);
        private static readonly Color Shell = Palette.Hex(0xF09A3A);
        private static readonly Color Line = Palette.Hex(0x6A2E10);
        private static readonly Color Cream = Palette.Hex(0xFBE3B6);
        /// <summary>
        /// Static, so the ring is built once for the type. Parts uses it at two scales, for the
        /// outer and the inner whorl.
        /// </summary>
        private static readonly Mesh Whorl = PrimitiveMeshes.Torus(0.36f, 0.14f, 16, 8);
        private static readonly Mesh Groove = PrimitiveMeshes.Torus(0.42f, 0.05f, 16, 4);
        /// <summary>
        /// Both the node's position and the centre of its bobbing in Idle. The clip sets the whole
        /// local height rather than an offset, so a centre of 0 there would sink the shell by 0.19.
        /// </summary>
        private static readonly Vector3 ShellAt = new(0.02f, 0.19f, -0.05f);
        /// <summary>
        /// The head's pivot. Everything in the head mesh and both stalks is measured from here, and
        /// Idle slides the head round this Z.
        /// </summary>
        private static readonly Vector3 HeadAt = new(0f, 0.1f, 0.17f);

        public override string name => "Snail";

        protected override IEnumerable<ModelNode> Parts()
        {
            // A long flat ball forms the foot and a smaller one at z = -0.25 draws out the tail
            // end.
            var body = new ModelParts()
                .Add(Shapes.Ball, Paints.TopAndBelly(Skin, Palette.Shade(Skin, 0.8f)), new Vector3(0f, 0.055f, 0f), new Vector3(0.2f, 0.11f, 0.56f))
                .Add(Shapes.Ball, Paints.Gloss(Skin, 0.2f), new Vector3(0f, 0.06f, -0.25f), new Vector3(0.1f, 0.05f, 0.12f));

            // The shell stands upright on the body, a coil seen from the sides: an outer whorl, a
            // smaller one set off towards the back, and the tip in the middle, lighter inwards.
            var shell = new ModelParts()
                .Add(Whorl, Paints.Gloss(Shell, 0.35f), Vector3.Zero, new Vector3(0.34f, 0.26f, 0.34f), new Vector3(0f, 0f, 90f))
                .Add(Shapes.Ball, Paints.Gloss(Palette.Shade(Shell, 0.8f), 0.2f), Vector3.Zero, new Vector3(0.2f, 0.3f, 0.3f))
                .Add(Whorl, Paints.Gloss(Palette.Mix(Shell, Cream, 0.3f), 0.35f), new Vector3(0f, 0.01f, -0.03f), new Vector3(0.2f, 0.3f, 0.2f), new Vector3(0f, 0f, 90f))
                .AddPair(Shapes.Ball, Paints.Gloss(Palette.Mix(Shell, Cream, 0.6f), 0.35f), new Vector3(0.07f, 0.015f, -0.04f), new Vector3(0.06f, 0.08f, 0.08f))
                .Add(Groove, Line, new Vector3(0f, 0.005f, -0.015f), new Vector3(0.25f, 0.32f, 0.25f), new Vector3(0f, 0f, 90f))
                .Add(Shapes.Ball, Palette.Shade(Shell, 0.7f), new Vector3(0f, -0.14f, 0.04f), new Vector3(0.2f, 0.07f, 0.28f));

            // Relative to HeadAt, so its centre lies at (0, 0.12, 0.2) in the whole model.
            var headShape = new Ellipsoid(new Vector3(0f, 0.02f, 0.03f), new Vector3(0.075f, 0.07f, 0.07f));
            // The limb pair makes two short feelers at the front, falling from y = 0.01 to -0.02
            // as they reach forward.
            var head = new ModelParts()
                .Add(Shapes.Ball, Paints.Gloss(Skin, 0.25f), headShape.centre, headShape.size)
                .AddLimbPair(Palette.Shade(Skin, 0.9f), new Vector3(0.025f, 0.01f, 0.09f), new Vector3(0.04f, -0.02f, 0.13f), 0.016f);

            // Each stalk is its own object so the eyes can look around on their own.
            var stalk = new ModelParts()
                .AddLimb(Palette.Shade(Skin, 0.92f), Vector3.Zero, new Vector3(0f, 0.15f, 0.02f), 0.02f)
                .Add(Shapes.Bead, BugParts.EyeWhite, new Vector3(0f, 0.165f, 0.025f), new Vector3(0.05f))
                .Add(Shapes.Bead, BugParts.Pupil, new Vector3(0f, 0.17f, 0.045f), new Vector3(0.026f))
                .ToMesh("Snail eye stalk");

            // Both stalk nodes share one mesh without mirroring, which works because every part of
            // it is centred on x = 0; only the nodes' positions and Z turns differ by side. The
            // stalk starts at the origin, so it tilts from its base. Idle moves the shell only in
            // height, which leaves its tilt as set here.
            return new[]
            {
                new ModelNode("Body") { mesh = body.ToMesh("Snail body") },
                new ModelNode("Shell") { position = ShellAt, rotation = new Vector3(-8f, 0f, 38f), mesh = shell.ToMesh("Snail shell") },
                new ModelNode("Head")
                {
                    position = HeadAt,
                    mesh = head.ToMesh("Snail head"),
                    children =
                    {
                        new ModelNode("Stalk L") { position = new Vector3(-0.03f, 0.06f, 0.04f), rotation = new Vector3(10f, 0f, -14f), mesh = stalk },
                        new ModelNode("Stalk R") { position = new Vector3(0.03f, 0.06f, 0.04f), rotation = new Vector3(10f, 0f, 14f), mesh = stalk },
                    },
                },
            };
        }

        /// <summary>
        /// The stalks sway round the angles set in Parts: the left between -23 and -5 degrees about
        /// Z, the right between 5 and 23, and both between 4 and 16 about X. The different phases
        /// keep the eyes from moving as one. The head slides between z = 0.158 and 0.182 and takes
        /// the stalks with it, being their parent.
        /// </summary>
        public override AnimationClip Idle() => new Motion("Snail idle", IdleLength, loop: true)
            .Sway(Path("Head", "Stalk L"), AnimatedProperty.LocalEulerZ, -14f, 9f)
            .Sway(Path("Head", "Stalk R"), AnimatedProperty.LocalEulerZ, 14f, 9f, phase: 0.35f)
            .Sway(Path("Head", "Stalk L"), AnimatedProperty.LocalEulerX, 10f, 6f, cycles: 2)
            .Sway(Path("Head", "Stalk R"), AnimatedProperty.LocalEulerX, 10f, 6f, cycles: 2, phase: 0.5f)
            .Sway(Path("Head"), AnimatedProperty.LocalPositionZ, HeadAt.Z, 0.012f)
            .Sway(Path("Shell"), AnimatedProperty.LocalPositionY, ShellAt.Y, 0.006f, phase: 0.25f)
            .clip;
    }
}
