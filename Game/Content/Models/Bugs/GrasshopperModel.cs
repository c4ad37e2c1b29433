/*
 * Builds the grasshopper as three nodes, body, hind legs and head, and the clip that keeps it
 * twitching. The split follows what moves: the front legs and folded wings are baked into the
 * body, while the hind legs and head have nodes of their own to turn about. Parts places those two
 * at HipAt and HeadAt, and Idle turns them by path. The inherited Tree scales everything through
 * the pivot, which Idle also bobs.
 */
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models.Bugs
{
    /// <summary>
    /// The grasshopper: a slim lime body under folded dark green wings, and two great hind legs
    /// whose knees stand high above its back, ready to jump; lime so it shows on green turf.
    /// </summary>
    public sealed class GrasshopperModel : BugModel
    {
        private const float IdleLength = 2f;
        private static readonly Color Body = Palette.Hex(0xD3E23E);
        private static readonly Color Wing = Palette.Hex(0x2F7A3A);
        private static readonly Color Leg = Palette.Hex(0xB8CF34);
        private static readonly Color Dark = Palette.Hex(0x2B3F17);
        /// <summary>
        /// Point the head turns about. The head shape is centred 0.03 in front of it, so a nod
        /// swings the head from behind, as from a neck.
        /// </summary>
        private static readonly Vector3 HeadAt = new(0f, 0.16f, 0.19f);
        /// <summary>
        /// Point the hind legs turn about. It has no X offset because both legs share one mesh and
        /// swing together about a single axis.
        /// </summary>
        private static readonly Vector3 HipAt = new(0f, 0.14f, -0.04f);

        public override string name => "Grasshopper";

        protected override IEnumerable<ModelNode> Parts()
        {
            var body = new ModelParts()
                .Add(Shapes.Ball, Paints.TopAndBelly(Body, Palette.Hex(0xF0F1A0)), new Vector3(0f, 0.13f, 0f), new Vector3(0.15f, 0.15f, 0.46f), new Vector3(-4f, 0f, 0f))
                .AddPair(Shapes.Ball, Paints.Gloss(Wing, 0.3f), new Vector3(0.03f, 0.185f, -0.05f), new Vector3(0.07f, 0.035f, 0.38f), new Vector3(-6f, 4f, 0f))
                .AddJointedLimbPair(Leg, 0.018f, new Vector3(0.05f, 0.1f, 0.12f), new Vector3(0.11f, 0.11f, 0.18f), new Vector3(0.13f, 0.015f, 0.2f))
                .AddJointedLimbPair(Leg, 0.018f, new Vector3(0.05f, 0.1f, 0.05f), new Vector3(0.12f, 0.1f, 0.06f), new Vector3(0.15f, 0.015f, 0.04f));

            // The jumping legs: a thick thigh up and back to a high knee, a thin shin down to the foot.
            var hindLegs = new ModelParts()
                .AddPair(Shapes.Ball, Paints.Gloss(Leg, 0.3f), new Vector3(0.085f, 0.07f, -0.08f), new Vector3(0.06f, 0.07f, 0.24f), new Vector3(-38f, 8f, 0f))
                .AddJointedLimbPair(Dark, 0.016f, new Vector3(0.095f, 0.14f, -0.17f), new Vector3(0.11f, 0.03f, -0.2f), new Vector3(0.11f, 0.012f, -0.13f - 0.01f));

            var headShape = new Ellipsoid(new Vector3(0f, 0f, 0.03f), new Vector3(0.065f, 0.075f, 0.07f));
            // Eyes and feelers belong to this mesh, so they follow the head's nod and turn without
            // tracks of their own.
            var head = new ModelParts()
                .Add(Shapes.Ball, Paints.Gloss(Body, 0.3f), headShape.centre, headShape.size)
                .Eyes(headShape, 50f, 25f, 0.05f)
                .Feelers(Dark, new Vector3(0.02f, 0.06f, 0.07f), new Vector3(0.05f, 0.13f, 0.05f), new Vector3(0.1f, 0.17f, -0.1f), 0.01f, Knob.None);

            // The node names are the keys Idle uses in its paths; renaming one here means renaming
            // it there too.
            return new[]
            {
                new ModelNode("Body") { mesh = body.ToMesh("Grasshopper body") },
                new ModelNode("Hind legs") { position = HipAt, mesh = hindLegs.ToMesh("Grasshopper hind legs") },
                new ModelNode("Head") { position = HeadAt, mesh = head.ToMesh("Grasshopper head") },
            };
        }

        /// <summary>
        /// Only turns are animated on the head and hind legs, so their positions stay as Parts set
        /// them. The legs share the nod's two cycles but have a shifted phase, which keeps them
        /// from moving in step with the head. The bob is centred on 0 because hover is not
        /// overridden, and its 0.005 is not enlarged by size, since a node's scale does not affect
        /// its own position.
        /// </summary>
        public override AnimationClip Idle() => new Motion("Grasshopper idle", IdleLength, loop: true)
            .Sway(Path("Head"), AnimatedProperty.LocalEulerX, 0f, 5f, cycles: 2)
            .Sway(Path("Head"), AnimatedProperty.LocalEulerY, 0f, 6f)
            .Sway(Path("Hind legs"), AnimatedProperty.LocalEulerX, 0f, 3f, cycles: 2, phase: 0.5f)
            .Sway(Path(), AnimatedProperty.LocalPositionY, 0f, 0.005f, cycles: 2)
            .clip;
    }
}
