/*
 * Models the ant as three nodes with a mesh each, so that the idle clip can sway the head and rear
 * while the body, legs included, gets no motion from it. Parts places the nodes, and Idle finds
 * them again by name.
 */
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models.Bugs
{
    /// <summary>
    /// The ant: small, so three fit on one platform; a coral-red body of three beads (head, waist
    /// and a big round rear) on thin legs, with elbowed feelers.
    /// </summary>
    public sealed class AntModel : BugModel
    {
        private const float IdleLength = 1.6f;
        private static readonly Color Body = Palette.Hex(0xE4572E);
        private static readonly Color Dark = Palette.Hex(0x4A1C12);
        /// <summary>
        /// Shapes of the head and rear are laid out relative to these points, which their nodes
        /// also turn about: the head's ball, at z 0.035 in its node, lies at 0.1 + 0.035 = 0.135.
        /// </summary>
        private static readonly Vector3 HeadAt = new(0f, 0.12f, 0.1f);
        private static readonly Vector3 RearAt = new(0f, 0.11f, -0.06f);

        public override string name => "Ant";

        protected override float size => 0.85f;

        protected override IEnumerable<ModelNode> Parts()
        {
            // Hips run from z 0.05 to -0.01, and the splay spreads the feet further, to 0.12 in
            // front and -0.08 behind.
            var body = new ModelParts()
                .Add(Shapes.Ball, Paints.Gloss(Body, 0.4f), new Vector3(0f, 0.11f, 0.02f), new Vector3(0.08f, 0.07f, 0.13f))
                .Add(Shapes.Bead, Dark, new Vector3(0f, 0.11f, -0.055f), new Vector3(0.05f))
                .SixLegs(Dark, new LegLayout(hipX: 0.025f, hipY: 0.1f, hipFront: 0.05f, hipBack: -0.01f, kneeY: 0.14f, reach: 0.12f, splay: 0.07f, thickness: 0.016f));

            var headShape = new Ellipsoid(new Vector3(0f, 0f, 0.035f), new Vector3(0.07f, 0.064f, 0.064f));
            var head = new ModelParts()
                .Add(Shapes.Ball, Paints.Gloss(Body, 0.35f), headShape.centre, headShape.size)
                .Eyes(headShape, 40f, 18f, 0.042f)
                .AddPair(Shapes.Spike, Dark, new Vector3(0.022f, -0.03f, 0.085f), new Vector3(0.018f, 0.04f, 0.018f), new Vector3(100f, -20f, 0f))
                .Feelers(Dark, new Vector3(0.025f, 0.045f, 0.05f), new Vector3(0.045f, 0.12f, 0.07f), new Vector3(0.07f, 0.1f, 0.15f), 0.01f, Knob.Round);

            var rear = new ModelParts()
                .Add(Shapes.Ball, Paints.Gloss(Body, 0.45f), new Vector3(0f, 0.005f, -0.07f), new Vector3(0.16f, 0.14f, 0.19f));

            return new[]
            {
                new ModelNode("Body") { mesh = body.ToMesh("Ant body") },
                new ModelNode("Head") { position = HeadAt, mesh = head.ToMesh("Ant head") },
                new ModelNode("Rear") { position = RearAt, mesh = rear.ToMesh("Ant rear") },
            };
        }

        /// <summary>
        /// Node names here must match those in Parts. Whole cycles close the loop without a jump;
        /// two in 1.6 seconds make each nod last 0.8, and the rear swings between -9 and 1 degrees.
        /// </summary>
        public override AnimationClip Idle() => new Motion("Ant idle", IdleLength, loop: true)
            .Sway(Path("Head"), AnimatedProperty.LocalEulerX, 0f, 8f, cycles: 2)
            .Sway(Path("Head"), AnimatedProperty.LocalEulerY, 0f, 10f)
            .Sway(Path("Rear"), AnimatedProperty.LocalEulerX, -4f, 5f, cycles: 2, phase: 0.25f)
            .clip;
    }
}
