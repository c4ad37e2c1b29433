/*
 * Builds the cockroach from a rigid body with legs and a head node that carries the feelers as its
 * child, and supplies its clips. Nesting the feelers lets them sweep by themselves and still
 * follow the head's nod. Idle loops small motions over these nodes, while Reactions pairs the
 * Spook trigger with a short fright clip. The inherited AllReactions puts that pair ahead of the
 * body reactions common to all bugs.
 */
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models.Bugs
{
    /// <summary>
    /// The cockroach: flat, long and chestnut brown, with a pale shield over its head, glossy wing
    /// cases and very long feelers that sweep forward; easily startled.
    /// </summary>
    public sealed class CockroachModel : BugModel
    {
        private const float IdleLength = 2f;
        private static readonly Color Wings = Palette.Hex(0xA0521F);
        private static readonly Color Shield = Palette.Hex(0xD9A461);
        private static readonly Color Dark = Palette.Hex(0x4A2712);
        private static readonly Vector3 HeadAt = new(0f, 0.09f, 0.25f);

        public override string name => "Cockroach";

        /// <summary>
        /// Keeps the long body in check: its 0.6 depth becomes 0.66, where the default 1.25 would
        /// give 0.75.
        /// </summary>
        protected override float size => 1.1f;

        protected override IEnumerable<ModelNode> Parts()
        {
            var body = new ModelParts()
                .Add(Shapes.Ball, Dark, new Vector3(0f, 0.09f, -0.02f), new Vector3(0.3f, 0.1f, 0.6f))
                .AddPair(Shapes.Ball, Paints.Gloss(Wings, 0.5f), new Vector3(0.065f, 0.12f, -0.06f), new Vector3(0.17f, 0.085f, 0.52f), new Vector3(0f, -4f, 0f))
                .Add(Shapes.Ball, Paints.Gloss(Shield, 0.4f), new Vector3(0f, 0.125f, 0.16f), new Vector3(0.27f, 0.07f, 0.17f))
                .Add(Shapes.Ball, Dark, new Vector3(0f, 0.15f, 0.16f), new Vector3(0.11f, 0.03f, 0.08f))
                .AddLimbPair(Dark, new Vector3(0.03f, 0.09f, -0.3f), new Vector3(0.07f, 0.12f, -0.4f), 0.018f)
                .SixLegs(Dark, new LegLayout(hipX: 0.1f, hipY: 0.07f, hipFront: 0.1f, hipBack: -0.14f, kneeY: 0.12f, reach: 0.2f, splay: 0.11f, thickness: 0.022f));

            var headShape = new Ellipsoid(new Vector3(0f, 0f, 0.02f), new Vector3(0.07f, 0.05f, 0.05f));
            var head = new ModelParts()
                .Add(Shapes.Ball, Paints.Gloss(Dark, 0.3f), headShape.centre, headShape.size)
                .Eyes(headShape, 45f, 25f, 0.045f);

            // Coordinates are relative to the head, since the node has no position of its own. Its
            // turns are therefore about the head's origin at HeadAt, not about the feelers' roots.
            var feelers = new ModelParts()
                .Feelers(Dark, new Vector3(0.025f, 0.03f, 0.05f), new Vector3(0.1f, 0.09f, 0.16f), new Vector3(0.26f, 0.07f, 0.2f), 0.01f, Knob.None);

            return new[]
            {
                new ModelNode("Body") { mesh = body.ToMesh("Cockroach body") },
                new ModelNode("Head")
                {
                    position = HeadAt,
                    mesh = head.ToMesh("Cockroach head"),
                    children = { new ModelNode("Feelers") { mesh = feelers.ToMesh("Cockroach feelers") } },
                },
            };
        }

        /// <summary>
        /// The feelers sweep sideways once and dip three times per loop, which keeps the path from
        /// looking like a plain back-and-forth. Whole cycle counts bring every track back to its
        /// start where the clip repeats.
        /// </summary>
        public override AnimationClip Idle() => new Motion("Cockroach idle", IdleLength, loop: true)
            .Sway(Path("Head", "Feelers"), AnimatedProperty.LocalEulerY, 0f, 9f)
            .Sway(Path("Head", "Feelers"), AnimatedProperty.LocalEulerX, 0f, 6f, cycles: 3)
            .Sway(Path("Head"), AnimatedProperty.LocalEulerX, 0f, 3f, cycles: 2)
            .Sway(Path(), AnimatedProperty.LocalPositionY, 0f, 0.004f, cycles: 2)
            .clip;

        /// <summary>
        /// Every track starts and ends at 0, the resting value of the pivot's height and of the
        /// feelers' angles, so the one-shot clip leaves no offset behind. If this kind were given a
        /// hover, the height values would have to be raised by it.
        /// </summary>
        public override IReadOnlyList<(string Trigger, AnimationClip Clip)> Reactions() => new[]
        {
            (BugAnimation.Spook, new Motion("Cockroach fright", 0.5f, loop: false)
                .Through(Path(), AnimatedProperty.LocalPositionY, 0f, 0.12f, 0.02f, 0f)
                .Through(Path("Head", "Feelers"), AnimatedProperty.LocalEulerX, 0f, -30f, 10f, 0f)
                .Through(Path("Head", "Feelers"), AnimatedProperty.LocalEulerY, 0f, 15f, -15f, 0f)
                .clip),
        };
    }
}
