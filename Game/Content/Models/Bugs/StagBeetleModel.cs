/*
 * Builds the stag beetle from a body with its legs in one mesh, a head, and antlers hung from the
 * head. Idle turns the head, which carries the antlers along without a track of their own, and
 * makes the body swell slightly. The clip finds its nodes by the names given in Parts, so the two
 * must agree.
 */
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models.Bugs
{
    /// <summary>
    /// The stag beetle: a long, near-black glossy body and a broad head carrying two great copper
    /// antlers that curve towards each other, the shape of a bug that shoves.
    /// </summary>
    public sealed class StagBeetleModel : BugModel
    {
        private const float IdleLength = 2.6f;
        private static readonly Color Shell = Palette.Hex(0x3B2418);
        private static readonly Color Dark = Palette.Hex(0x1D1410);
        private static readonly Color Antler = Palette.Hex(0xC8742E);
        /// <summary>
        /// The neck the head turns about. Head and antler points are measured from here.
        /// </summary>
        private static readonly Vector3 HeadAt = new(0f, 0.13f, 0.12f);

        public override string name => "Stag beetle";

        // The antlers reach far forward; at this size they stop at the cell's edge.
        protected override float size => 1.1f;

        protected override IEnumerable<ModelNode> Parts()
        {
            // Each wing case is offset by 0.052, less than half its width of 0.17, so the two
            // overlap and leave a seam down the back rather than a gap.
            var body = new ModelParts()
                .AddPair(Shapes.Ball, Paints.Gloss(Shell, 0.5f), new Vector3(0.052f, 0.13f, -0.1f), new Vector3(0.17f, 0.14f, 0.36f))
                .Add(Shapes.Ball, Paints.Gloss(Shell, 0.4f), new Vector3(0f, 0.13f, 0.07f), new Vector3(0.24f, 0.11f, 0.13f))
                .Add(Shapes.Ball, Dark, new Vector3(0f, 0.09f, -0.04f), new Vector3(0.2f, 0.08f, 0.4f))
                .SixLegs(Dark, new LegLayout(hipX: 0.08f, hipY: 0.09f, hipFront: 0.07f, hipBack: -0.15f, kneeY: 0.14f, reach: 0.19f, splay: 0.09f, thickness: 0.024f));

            // Also tells Eyes where the surface lies, so the eyes follow a change of head shape.
            var headShape = new Ellipsoid(new Vector3(0f, 0f, 0.04f), new Vector3(0.12f, 0.06f, 0.07f));
            var head = new ModelParts()
                .Add(Shapes.Ball, Paints.Gloss(Dark, 0.35f), headShape.centre, headShape.size)
                .Eyes(headShape, 62f, 18f, 0.05f)
                .Feelers(Dark, new Vector3(0.07f, 0.02f, 0.09f), new Vector3(0.1f, 0.06f, 0.12f), new Vector3(0.14f, 0.07f, 0.13f), 0.01f, Knob.Round);

            // Each antler curves out, forward and back in, with a tine on the inside.
            var antlers = new ModelParts()
                .AddJointedLimbPair(Antler, 0.05f, new Vector3(0.06f, 0.01f, 0.07f), new Vector3(0.13f, 0.05f, 0.15f), new Vector3(0.13f, 0.08f, 0.25f), new Vector3(0.06f, 0.09f, 0.31f))
                .AddLimbPair(Antler, new Vector3(0.13f, 0.065f, 0.2f), new Vector3(0.075f, 0.07f, 0.21f), 0.03f)
                .AddPair(Shapes.Spike, Antler, new Vector3(0.045f, 0.09f, 0.32f), new Vector3(0.045f, 0.07f, 0.04f), new Vector3(90f, -60f, 0f));

            // The antlers have no position of their own, so they share the head's origin. Their
            // limbs end at z = 0.31, which is 0.12 + 0.31 = 0.43 in the whole model before size
            // applies; moving HeadAt forward pushes them out by as much.
            return new[]
            {
                new ModelNode("Body") { mesh = body.ToMesh("Stag beetle body") },
                new ModelNode("Head")
                {
                    position = HeadAt,
                    mesh = head.ToMesh("Stag beetle head"),
                    children = { new ModelNode("Antlers") { mesh = antlers.ToMesh("Stag beetle antlers") } },
                },
            };
        }

        /// <summary>
        /// The head nods between -6 and 2 degrees. The body's height varies by 2 percent, legs
        /// included, but from y = 0, so the feet stay near the ground. The head is a sibling of the
        /// body and is not stretched with it.
        /// </summary>
        public override AnimationClip Idle() => new Motion("Stag beetle idle", IdleLength, loop: true)
            .Sway(Path("Head"), AnimatedProperty.LocalEulerX, -2f, 4f)
            .Sway(Path("Head"), AnimatedProperty.LocalEulerY, 0f, 5f, phase: 0.3f)
            .Sway(Path("Body"), AnimatedProperty.LocalScaleY, 1f, 0.02f, cycles: 2)
            .clip;
    }
}
