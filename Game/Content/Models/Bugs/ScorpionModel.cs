/*
 * Builds the scorpion as a small tree of named nodes and supplies the clips that move them. Parts
 * merges everything rigid into one body mesh and keeps the tail, stinger, claws and pincers as
 * separate nodes, because only a node can turn on its own. Idle and Reactions reach those nodes
 * through Path with the same names, so renaming a node in Parts or ClawNode means renaming it in
 * the clips too. The static offsets are the pivots the parts turn about, and each moving mesh is
 * modelled around its own pivot.
 */
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models.Bugs
{
    /// <summary>
    /// The scorpion, the enemy: a dark armoured body with crimson plates, two great crimson claws
    /// held forward, a segmented tail curled high over its back to a barbed stinger, and glaring
    /// eyes under frowning brows. It snaps its claws and sways its tail while it waits.
    /// </summary>
    public sealed class ScorpionModel : BugModel
    {
        private const float IdleLength = 2.4f;
        private static readonly Color Armour = Palette.Hex(0x2D1722);
        private static readonly Color Plate = Palette.Hex(0xB51F36);
        private static readonly Color Claw = Palette.Hex(0xD02A3C);
        /// <summary>
        /// Shared by more than the claw tips: the pupils, brows, legs and stinger spike use it too,
        /// so a change here shows in all of them.
        /// </summary>
        private static readonly Color Tip = Palette.Hex(0x1A0E12);
        private static readonly Color Glare = Palette.Hex(0xFFC02E);
        private static readonly Vector3 TailAt = new(0f, 0.11f, -0.15f);
        /// <summary>
        /// Measured from the tail's pivot, not the body's. It sits 0.07 ahead of the last tail
        /// joint in Parts and 0.01 above it, so moving that joint means moving this by hand or the
        /// stinger comes loose.
        /// </summary>
        private static readonly Vector3 StingerAt = new(0f, 0.27f, 0.07f);
        private static readonly Vector3 ClawAt = new(0.075f, 0.11f, 0.13f);
        /// <summary>
        /// Measured from the claw's pivot, since the pincer is a child of the claw. It lies inside
        /// the claw's ball, which hides the hinge.
        /// </summary>
        private static readonly Vector3 PincerAt = new(0.085f, 0.01f, 0.19f);

        public override string name => "Scorpion";

        /// <summary>
        /// The coordinates in Parts are written without this factor.
        /// </summary>
        protected override float size => 1.2f;

        protected override IEnumerable<ModelNode> Parts()
        {
            // Kept as a shape of its own because it serves twice: it gives the front ball its
            // place and size, and Point finds the spots for eyes, pupils and brows on it. Resizing
            // it therefore carries the face along.
            var front = new Ellipsoid(new Vector3(0f, 0.12f, 0.08f), new Vector3(0.11f, 0.06f, 0.09f));
            var body = new ModelParts()
                .Add(Shapes.Ball, Paints.Gloss(Armour, 0.35f), new Vector3(0f, 0.11f, -0.04f), new Vector3(0.24f, 0.13f, 0.3f))
                .Add(Shapes.Ball, Paints.Gloss(Armour, 0.4f), front.centre, front.size);
            for (int i = 0; i < 3; i++)
            {
                // Add changes the builder in place, so its result can be dropped here. The three
                // plates step back and narrow towards the tail: z runs -0.01, -0.075, -0.14 and
                // width 0.2, 0.18, 0.16.
                body.Add(Shapes.Ball, Paints.Gloss(Plate, 0.4f), new Vector3(0f, 0.165f, -0.01f - i * 0.065f), new Vector3(0.2f - i * 0.02f, 0.035f, 0.06f));
            }

            // Angry eyes: glaring gold under brows that slant down to the middle.
            body.AddPair(Shapes.Bead, Glare, front.Point(28f, 40f), new Vector3(0.05f, 0.04f, 0.045f))
                .AddPair(Shapes.Bead, Tip, front.Point(28f, 40f) + new Vector3(0f, 0.005f, 0.018f), new Vector3(0.014f, 0.035f, 0.02f))
                .AddPair(Shapes.Cube, Tip, front.Point(28f, 40f) + new Vector3(0f, 0.026f, 0.004f), new Vector3(0.06f, 0.014f, 0.02f), new Vector3(0f, 0f, -28f));
            for (int i = 0; i < 4; i++)
            {
                float z = 0.06f - i * 0.055f;
                // Hips are 0.055 apart but feet 0.09, so the legs fan out backwards. The first
                // foot is at z = 0.06 - 0.02 = 0.04, the last at -0.105 - 0.02 - 0.105 = -0.23.
                body.AddJointedLimbPair(Tip, 0.02f, new Vector3(0.07f, 0.09f, z), new Vector3(0.16f, 0.15f, z + 0.02f - i * 0.01f), new Vector3(0.23f, 0.012f, z - 0.02f - i * 0.035f));
            }

            // The tail: beads growing smaller as it curls up and forward over the back.
            var tail = new ModelParts();
            // Joint centres relative to TailAt. The first is zero, so the tail turns about its
            // root on the body.
            var joints = new[] { new Vector3(0f, 0f, 0f), new Vector3(0f, 0.05f, -0.07f), new Vector3(0f, 0.13f, -0.1f), new Vector3(0f, 0.21f, -0.07f), new Vector3(0f, 0.26f, 0f) };
            for (int i = 0; i < joints.Length; i++)
            {
                // Runs from 0.11 at the root to 0.078 at the fifth bead. This local hides the size
                // property inside the loop.
                float size = 0.11f - i * 0.008f;
                tail.Add(Shapes.Pebble, Paints.Gloss(i % 2 == 0 ? Plate : Armour, 0.35f), joints[i], new Vector3(size, size * 0.9f, size * 1.1f));
            }

            // The bulb is centred on the origin, so the stinger pivots about its bulb and the
            // spike swings round it.
            var stinger = new ModelParts()
                .Add(Shapes.Ball, Paints.Gloss(Claw, 0.45f), Vector3.Zero, new Vector3(0.09f, 0.09f, 0.11f))
                .Add(Shapes.Spike, Tip, new Vector3(0f, -0.035f, 0.065f), new Vector3(0.04f, 0.1f, 0.04f), new Vector3(130f, 0f, 0f));

            // Modelled for the right side with the shoulder at the origin. The dark spike is the
            // fixed finger; the moving one is the pincer below, a separate mesh so that it can
            // open and close.
            var claw = new ModelParts()
                .AddJointedLimb(Claw, 0.04f, Vector3.Zero, new Vector3(0.09f, 0.02f, 0.06f), new Vector3(0.07f, 0.01f, 0.14f))
                .Add(Shapes.Ball, Paints.Gloss(Claw, 0.45f), new Vector3(0.065f, 0.01f, 0.18f), new Vector3(0.12f, 0.09f, 0.14f))
                .Add(Shapes.Spike, Tip, new Vector3(0.045f, 0.01f, 0.26f), new Vector3(0.045f, 0.08f, 0.04f), new Vector3(90f, 10f, 0f));
            var pincer = new ModelParts()
                .Add(Shapes.Spike, Paints.Gloss(Claw, 0.3f), new Vector3(0.02f, 0f, 0.06f), new Vector3(0.045f, 0.12f, 0.04f), new Vector3(90f, -12f, 0f));

            return new[]
            {
                new ModelNode("Body") { mesh = body.ToMesh("Scorpion body") },
                new ModelNode("Tail")
                {
                    position = TailAt,
                    mesh = tail.ToMesh("Scorpion tail"),
                    children = { new ModelNode("Stinger") { position = StingerAt, mesh = stinger.ToMesh("Scorpion stinger") } },
                },
                ClawNode(Side.Left, claw.ToMesh("Scorpion claw right"), pincer.ToMesh("Scorpion pincer right")),
                ClawNode(Side.Right, claw.ToMesh("Scorpion claw right"), pincer.ToMesh("Scorpion pincer right")),
            };
        }

        /// <summary>
        /// Each Sway gives a resting value and a swing round it. The pincers' resting turn of 10
        /// degrees exists only in the clips, as their nodes have no rotation: the left swings
        /// between -20 and 0, the right between 0 and 20. Two cycles in 2.4 seconds make one snap
        /// every 1.2 seconds.
        /// </summary>
        public override AnimationClip Idle() => new Motion("Scorpion idle", IdleLength, loop: true)
            .Sway(Path("Tail"), AnimatedProperty.LocalEulerZ, 0f, 7f)
            .Sway(Path("Tail"), AnimatedProperty.LocalEulerX, 0f, 4f, cycles: 2)
            .Sway(Path("Tail", "Stinger"), AnimatedProperty.LocalEulerX, 0f, 10f, cycles: 2, phase: 0.2f)
            .Sway(Path("Claw L", "Pincer"), AnimatedProperty.LocalEulerY, -10f, -10f, cycles: 2)
            .Sway(Path("Claw R", "Pincer"), AnimatedProperty.LocalEulerY, 10f, 10f, cycles: 2, phase: 0.5f)
            .Sway(Path("Claw L"), AnimatedProperty.LocalEulerY, 0f, 4f, phase: 0.1f)
            .Sway(Path("Claw R"), AnimatedProperty.LocalEulerY, 0f, -4f, phase: 0.1f)
            .clip;

        /// <summary>
        /// Pairs each trigger with a clip that plays once. Every track starts and ends on the value
        /// Idle sways round, 0 or the pincers' 10 degrees either way, so keep the first and last
        /// numbers in step with Idle to avoid a jump. Turns add up down the tree: in the sting the
        /// tail's peak of 42 and the stinger's own 50 give 92 degrees about X.
        /// </summary>
        public override IReadOnlyList<(string Trigger, AnimationClip Clip)> Reactions() => new[]
        {
            // The sting: the tail draws back, lashes forward over the head and recoils.
            (BugAnimation.Attack, new Motion("Scorpion attack", 0.7f, loop: false)
                .Through(Path("Tail"), AnimatedProperty.LocalEulerX, 0f, -18f, 42f, 30f, 0f)
                .Through(Path("Tail", "Stinger"), AnimatedProperty.LocalEulerX, 0f, -20f, 50f, 30f, 0f)
                .Through(Path(), AnimatedProperty.LocalPositionZ, 0f, -0.03f, 0.06f, 0.03f, 0f)
                .Through(Path("Claw L", "Pincer"), AnimatedProperty.LocalEulerY, -10f, -25f, 0f, 0f, -10f)
                .Through(Path("Claw R", "Pincer"), AnimatedProperty.LocalEulerY, 10f, 25f, 0f, 0f, 10f)
                .clip),

            // Poked: it rears up with claws raised and snaps them twice.
            (BugAnimation.Touched, new Motion("Scorpion touched", 0.8f, loop: false)
                .Through(Path(), AnimatedProperty.LocalEulerX, 0f, -14f, -12f, -8f, 0f)
                .Through(Path(), AnimatedProperty.LocalPositionY, 0f, 0.05f, 0.04f, 0.02f, 0f)
                .Through(Path("Claw L"), AnimatedProperty.LocalEulerX, 0f, -25f, -20f, -10f, 0f)
                .Through(Path("Claw R"), AnimatedProperty.LocalEulerX, 0f, -25f, -20f, -10f, 0f)
                .Through(Path("Claw L", "Pincer"), AnimatedProperty.LocalEulerY, -10f, -28f, 0f, -28f, 0f, -10f)
                .Through(Path("Claw R", "Pincer"), AnimatedProperty.LocalEulerY, 10f, 28f, 0f, 28f, 0f, 10f)
                .Through(Path("Tail"), AnimatedProperty.LocalEulerZ, 0f, 12f, -12f, 8f, 0f)
                .clip),
        };

        // The claws are built for the right side and mirrored for the left; the left pincer's turns are the right one's reversed.
        private static ModelNode ClawNode(Side side, Mesh rightClaw, Mesh rightPincer)
        {
            // The suffix completes the names "Claw L" and "Claw R" that the clips look up.
            string suffix = side == Side.Left ? "L" : "R";
            bool left = side == Side.Left;
            // Pivot and mesh must be mirrored together, for the claw and again for its pincer, or
            // the left parts would sit away from their joints. Mirroring leaves node turns alone,
            // which is why the clips reverse the sign of Y turns for the left side but use the
            // same X turns on both.
            return new ModelNode("Claw " + suffix)
            {
                position = left ? ModelParts.Mirror(ClawAt) : ClawAt,
                mesh = left ? ModelParts.Mirrored(rightClaw, "Scorpion claw left") : rightClaw,
                children =
                {
                    new ModelNode("Pincer") { position = left ? ModelParts.Mirror(PincerAt) : PincerAt, mesh = left ? ModelParts.Mirrored(rightPincer, "Scorpion pincer left") : rightPincer },
                },
            };
        }
    }
}
